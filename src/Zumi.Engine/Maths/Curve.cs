/*
 * Interpolates between keys with a cubic whose slopes come from the neighbouring segments.
 * Evaluate finds the two keys around the time, eases between their values and adds a bend that
 * gives each key its slope. Keys must be in ascending time, because the scan stops at the first
 * later one.
 */
namespace Zumi.Engine.Maths;

/// <summary>A smooth line through (time, value) keys that never overshoots them and is level beyond the ends.</summary>
public sealed class Curve(params Vector2[] keys)
{
    public static Curve Linear { get; } = new(new(0, 0), new(1, 1));

    public IReadOnlyList<Vector2> Keys => keys;

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
        {
            return 0;
        }

        var next = 0;
        while (next < keys.Length && keys[next].X <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(next - 1, 0)].Y;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.X - from.X;
        var t = (time - from.X) / span;
        // Zero at both keys, so it changes the slopes there without moving the values.
        var bend = span * t * (1 - t) * (((1 - t) * SlopeAt(next - 1)) - (t * SlopeAt(next)));
        return float.Lerp(from.Y, to.Y, Scalar.SmoothStep(t)) + bend;
    }

    private float SlopeAt(int key)
    {
        var before = SlopeAfter(Math.Max(key - 1, 0));
        var after = SlopeAfter(Math.Min(key, keys.Length - 2));
        // The harmonic mean leans to the flatter side: slopes 1 and 3 give 1.5. A peak, dip or
        // flat side gives 0, which prevents overshoot.
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float SlopeAfter(int key) => keys[key + 1] - keys[key] is { X: > 0 } step ? step.Y / step.X : 0;
}
