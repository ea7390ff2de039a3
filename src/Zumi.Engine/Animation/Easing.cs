/*
 * Maps linear progress to eased progress. At answers the two ends, Linear and Step itself and
 * leaves the rest to Shaped, which evaluates only a family's In curve and reflects it for Out and
 * InOut. The order of the Ease members is part of this arithmetic.
 */
namespace Zumi.Engine.Animation;

/// <summary>Evaluates the named eases.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The eased progress at <paramref name="t"/>: exactly 0 up to 0 and exactly 1 from 1 on.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        _ when t <= 0 => 0,
        _ when t >= 1 => 1,
        Ease.Linear => t,
        Ease.Step => 0,
        _ => Shaped(ease, t),
    };

    // The enum lists each family as In, Out, InOut; the last two are reflections of the first.
    private static float Shaped(Ease ease, float t)
    {
        // OutBack is 22 places after InSine, so its variant is 1 and its family is InBack.
        var variant = (ease - Ease.InSine) % 3;
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    /// <summary>
    /// Between the ends, InBack and InElastic also go below 0. The last case serves InBounce.
    /// </summary>
    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * t - 10),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.InElastic => -MathF.Pow(2, 10 * t - 10) * MathF.Sin((t * 10 - 10.75f) * MathF.Tau / 3),
        _ => 1 - Bounces(1 - t),
    };

    private static float Bounces(float t)
    {
        // Picks one of four parabolas; the heights make neighbours meet at 1.
        var (middle, height) = (t * 2.75f) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        var fromMiddle = t * 2.75f - middle;
        return fromMiddle * fromMiddle + height;
    }
}
