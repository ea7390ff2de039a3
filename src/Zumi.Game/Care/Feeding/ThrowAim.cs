namespace Zumi.Game.Care.Feeding;

/// <summary>Reads what a stroke meant. A mouse cannot gauge a throw, so whatever goes roughly toward the mouth is sent into it.</summary>
public static class ThrowAim
{
    public const float FlightSeconds = .36f;

    /// <summary>Food let go within these pixels of the mouth is eaten, however it got there.</summary>
    private const float Reach = 210;

    private const float ShortestStroke = 50;
    private const float WidestDegrees = 38;

    /// <summary>All three are places on the screen.</summary>
    public static bool IsAimed(Vector2 from, Vector2 to, Vector2 mouth) =>
        Vector2.Distance(from, to) >= ShortestStroke
        && (Vector2.Distance(to, mouth) <= Reach || Vector2.Dot((to - from).Normalized, (mouth - from).Normalized) >= Scalar.Cos(WidestDegrees));

    /// <summary>The velocity at which a body falling by <paramref name="gravity"/> gets there in <see cref="FlightSeconds"/>.</summary>
    public static Vector3 Lob(Vector3 from, Vector3 to, Vector3 gravity) => ((to - from) / FlightSeconds) - (gravity * FlightSeconds / 2);
}
