/*
 * Answers which point of a cylinder lies farthest in a given direction, which is how the collision
 * code sees its shape.
 */
namespace Zumi.Engine.Physics;

/// <summary>A drum along the node's y.</summary>
public sealed class CylinderCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public float Radius { get; set => Reshape(ref field, value); } = .5f;

    public float Height { get; set => Reshape(ref field, value); } = 1;

    internal override Vector3 Farthest(Vector3 direction)
    {
        var local = DirectionToLocal(direction);
        // Rim and cap are chosen apart: local direction (3, -4, 0) gives the full radius along +x
        // and half the height downwards.
        return Node.PointToWorld(Center + (WorldShape.Unit(local with { Y = 0 }) * Radius) + (Vector3.Up * MathF.CopySign(Height / 2, local.Y)));
    }
}
