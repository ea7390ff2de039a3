/*
 * Computes a repeating offset from the time, scaled by Size.
 */
namespace Zumi.Engine.Animation.Clips;

/// <summary>An endless motion that is added to a track's keys.</summary>
internal readonly record struct Oscillator(Oscillator.Shape Form, float Size, float Period, float Phase)
{
    internal enum Shape
    {
        Wave,
        Hop,
        Drift,
    }

    public float At(float time)
    {
        // Phase counts in periods, so 0.5 starts halfway through. Hop halves this angle to rise
        // once per period.
        var angle = (time / Period + Phase) * MathF.Tau;
        return Size * Form switch
        {
            Shape.Wave => MathF.Sin(angle),
            Shape.Hop => MathF.Abs(MathF.Sin(angle / 2)),
            _ => 0.6f * MathF.Sin(angle) + 0.4f * MathF.Sin(angle * 1.73f + 1),
        };
    }
}
