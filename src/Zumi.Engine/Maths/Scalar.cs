namespace Zumi.Engine.Maths;

/// <summary>Blending and angle arithmetic on single numbers. Angles are degrees.</summary>
public static class Scalar
{
    public const float Epsilon = 1e-5f;
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Stays between the two ends; <see cref="float.Lerp"/> does not.</summary>
    public static float Blend(float from, float to, float amount) => from + ((to - from) * Clamp01(amount));

    /// <summary>Where the value lies between the two ends, from 0 to 1.</summary>
    public static float Fraction(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float amount)
    {
        amount = Clamp01(amount);
        return amount * amount * (3 - (2 * amount));
    }

    public static bool Near(float a, float b) => MathF.Abs(a - b) <= Epsilon * MathF.Max(1, MathF.Max(MathF.Abs(a), MathF.Abs(b)));

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + (MathF.Sign(to - from) * step);

    /// <summary>Wraps into 0 to <paramref name="length"/>, also from below.</summary>
    public static float Wrap(float value, float length) => value - (MathF.Floor(value / length) * length);

    public static float PingPong(float value, float length) => length - MathF.Abs(Wrap(value, length * 2) - length);

    /// <summary>The shortest turn between two angles, from -180 to 180.</summary>
    public static float AngleBetween(float from, float to) => Wrap(to - from + 180, 360) - 180;

    public static float BlendAngle(float from, float to, float amount) => from + (AngleBetween(from, to) * Clamp01(amount));

    public static float Sin(float degrees) => MathF.Sin(degrees * ToRadians);

    public static float Cos(float degrees) => MathF.Cos(degrees * ToRadians);

    public static float Atan2(float y, float x) => MathF.Atan2(y, x) * ToDegrees;

    /// <summary>One step of a critically damped spring that arrives in about <paramref name="smoothTime"/> seconds.</summary>
    public static float SmoothDamp(float from, float to, ref float velocity, float smoothTime, float delta)
    {
        var stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
        var decay = MathF.Exp(-stiffness * delta);
        var push = (velocity + (stiffness * (from - to))) * delta;
        velocity = (velocity - (stiffness * push)) * decay;
        return to + ((from - to + push) * decay);
    }
}
