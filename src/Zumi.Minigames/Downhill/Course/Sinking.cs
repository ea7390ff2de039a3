namespace Zumi.Minigames.Downhill.Course;

/// <summary>How a piece of the course goes: it drops and shrinks to nothing, slowly at first, in one second of game time.</summary>
public static class Sinking
{
    public const float Seconds = 1;
    public const float Depth = 10;

    public static float Eased(float u) => Ease.InOutQuart.At(u);

    public static IEnumerator<Wait> SinkAway(Node node)
    {
        var start = node.Position;
        for (float elapsed = 0; elapsed < Seconds;)
        {
            elapsed += Time.Delta;
            float e = Eased(elapsed / Seconds);
            node.Position = start + (Vector3.Down * (Depth * e));
            node.LocalScale = new Vector3(1 - Scalar.Clamp01(e));
            yield return Wait.NextFrame;
        }
    }
}
