/*
 * Fixes the measures of the playing field in world units and builds its gravity, backdrop and four
 * box walls from them. The helpers use fixed limits around the same centre, so they need no built
 * node.
 */
namespace Zumi.Minigames.BubbleGum;

/// <summary>The inside of the machine: a backdrop that fills the screen, and walls just outside it.</summary>
public static class PlayArea
{
    public const float HalfHeight = 8;
    /// <summary>
    /// 8 + 2 = 10, which is above the backdrop's top edge at 8 but under the ceiling, whose lower
    /// face is at 12.
    /// </summary>
    public const float SpawnHeight = HalfHeight + YOffset;

    private const float HalfWidth = 4.5f;
    private const float YOffset = 2;
    private const float Floor = -7.3f;
    private const float Thickness = 4;

    public static bool IsOutside(Vector2 point) => MathF.Abs(point.X) > HalfWidth + Thickness || MathF.Abs(point.Y) > 3 * HalfHeight;

    public static Vector2 RoomForWords(Vector2 point) => point with { X = Math.Clamp(point.X, -1.6f, 1.6f) };

    /// <summary>
    /// Each wall's centre lies half a thickness beyond its edge, so that the inner face is on the
    /// edge: the left one is centred at -6.5 and spans -8.5 to -4.5.
    /// </summary>
    public static Node Build() => new(
        "PlayArea",
        new PhysicsPlane { Gravity = new(0, -14) },
        Cutout.Of("minigames/bubble-gum", "jar", 2 * HalfWidth, 2 * HalfHeight).At(0, 0, 2).Change<SpriteRenderer>(jar => jar.SortingOrder = -10),
        Wall(-HalfWidth - Thickness / 2, 0, Thickness, 4 * HalfHeight),
        Wall(HalfWidth + Thickness / 2, 0, Thickness, 4 * HalfHeight),
        Wall(0, Floor - Thickness / 2, 4 * HalfWidth, Thickness),
        Wall(0, SpawnHeight + YOffset + Thickness / 2, 4 * HalfWidth, Thickness));

    private static Node Wall(float x, float y, float width, float height) =>
        new Node("Wall", new BoxCollider { Size = new(width, height, 2), Friction = .1f }).At(x, y, 0);
}
