namespace Zumi.Minigames.EndlessCircle;

/// <summary>The radii of the lanes, and places on them.</summary>
public static class Orbit
{
    public const float Low = 7.141f;
    public const float High = 8.583f;
    public const float Away = 10.72875f;

    /// <param name="angle">Degrees clockwise from the top.</param>
    public static Vector3 Point(float angle, float radius) => new(radius * Scalar.Sin(angle), radius * Scalar.Cos(angle), -1);
}
