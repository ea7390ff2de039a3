/*
 * Names some node layers and packs layer numbers into an int mask, one bit per layer.
 */
namespace Zumi.Engine.Scenes;

/// <summary>The named values of <see cref="Node.Layer"/>, and masks of them.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int IgnoreRays = 2;
    public const int Ui = 5;
    public const int Light = 6;

    public const int Everything = -1;

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
        {
            mask |= 1 << layer;
        }

        return mask;
    }

    /// <summary>
    /// Mask(2, 5) is 36; 36 &gt;&gt; 5 is 1, so layer 5 is included.
    /// </summary>
    public static bool Includes(int mask, int layer) => (mask >> layer & 1) != 0;
}
