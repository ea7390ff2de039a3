namespace Zumi.Engine.Physics;

/// <summary>A body that slides on the scene's <see cref="PhysicsPlane"/>: piles, balls, flippers. It keeps its distance from the plane.</summary>
public sealed class PlanarBody : Body
{
    /// <summary>Sweeps it against other moving bodies too; against fixed colliders every body is swept.</summary>
    public bool IsFast { get; init; }

    /// <summary>Pins it to the world at its node.</summary>
    public Hinge? Hinge { get; init; }
}
