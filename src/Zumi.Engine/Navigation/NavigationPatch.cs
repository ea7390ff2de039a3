namespace Zumi.Engine.Navigation;

/// <summary>Marks ground at its node's height as one area. Where patches overlap, a blocked one wins, then the higher area.</summary>
public sealed class NavigationPatch : Component
{
    /// <summary>Corners in the node's x and z. The patch is read when it is enabled, so it does not follow a moving node.</summary>
    public required Vector2[] Outline { get; init; }

    /// <summary>One of <see cref="NavigationAreas"/>.</summary>
    public int Area { get; init; }

    public static Vector2[] Box(float width, float depth) =>
        [new(-width / 2, -depth / 2), new(width / 2, -depth / 2), new(width / 2, depth / 2), new(-width / 2, depth / 2)];

    public static Vector2[] Circle(float radius) => [.. Enumerable.Range(0, 16).Select(corner => Vector2.FromAngle(corner * 22.5f) * radius)];

    protected override void OnEnabled()
    {
        Live<NavigationPatch>.Join(this);
        Ground.Forget();
    }

    protected override void OnDisabled()
    {
        Live<NavigationPatch>.Leave(this);
        Ground.Forget();
    }
}
