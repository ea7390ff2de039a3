namespace Zumi.Engine.Physics;

/// <summary>The node's x-y plane, on which planar bodies move. They bounce off the solid colliders that it passes through, and no others.</summary>
public sealed class PhysicsPlane : Component
{
    /// <summary>Along the node's own x and y. Turn the node 90 degrees about x for a table.</summary>
    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    protected override void OnEnabled() => Live<PhysicsPlane>.Join(this);

    protected override void OnDisabled() => Live<PhysicsPlane>.Leave(this);
}
