/*
 * Reads YAML nodes as arrays or vectors of numbers, and reports a list of the wrong length as an
 * error at its node.
 */
namespace Zumi.Packer.Models;

/// <summary>Short lists of numbers, where one number may stand for all.</summary>
internal static class NumberReading
{
    public static float[] Numbers(this DataNode node, int least, int most)
    {
        float[] numbers = node.IsList ? [.. node.Items.Select(item => item.As<float>())] : [node.As<float>()];
        var expected = least == most ? $"{least}" : $"{least} to {most}";
        return numbers.Length >= least && numbers.Length <= most ? numbers : throw node.Error($"expected {expected} numbers");
    }

    public static Vector2 Pair(this DataNode node) => node.IsList ? new Vector2(node.Numbers(2, 2)) : new Vector2(node.As<float>());

    /// <summary>
    /// A lone number fills the three axes, so a scale of 2 is (2, 2, 2); a list must have exactly
    /// three.
    /// </summary>
    public static Vector3 Triple(this DataNode node) => node.IsList ? new Vector3(node.Numbers(3, 3)) : new Vector3(node.As<float>());
}
