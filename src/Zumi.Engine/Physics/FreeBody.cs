namespace Zumi.Engine.Physics;

/// <summary>A body that flies and tumbles in all three dimensions: thrown food, debris.</summary>
public sealed class FreeBody : Body
{
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);
}
