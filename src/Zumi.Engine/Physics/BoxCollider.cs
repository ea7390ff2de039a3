/*
 * A box that may be turned and unevenly scaled by its node, with a ray test done in the node's own
 * space, where the sides line up with the axes.
 */
namespace Zumi.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    internal override Vector3 Farthest(Vector3 direction) => Node.PointToWorld(Center + Vector3.CopySign(Size / 2, DirectionToLocal(direction)));

    internal override bool Cast(Ray ray, out float distance, out Vector3 normal)
    {
        if (!Matrix4x4.Invert(Node.ToWorld, out var toLocal))
        {
            return base.Cast(ray, out distance, out normal);
        }

        var origin = Vector3.Transform(ray.Origin, toLocal) - Center;
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        // The ray is inside the box from its latest entry to its earliest exit over the three
        // axes. The local direction is not normalized, so distances still count in world ray
        // lengths.
        var exit = float.MaxValue;
        (distance, normal) = (0, Vector3.Zero);
        for (var axis = 0; axis < 3; axis++)
        {
            var farSide = MathF.CopySign(Size[axis] / 2, direction[axis]);
            var entry = (-farSide - origin[axis]) / direction[axis];
            // MinNumber passes over the NaN of 0/0, when the ray runs within a side's plane.
            exit = float.MinNumber(exit, (farSide - origin[axis]) / direction[axis]);
            if (entry > distance)
            {
                (distance, normal) = (entry, Vector3.Zero.WithElement(axis, -MathF.CopySign(1, farSide)));
            }
        }

        // The inverse transpose keeps the normal perpendicular to its side under uneven scale.
        normal = Vector3.TransformNormal(normal, Matrix4x4.Transpose(toLocal)).Normalized;
        return distance > 0 && distance <= exit;
    }
}
