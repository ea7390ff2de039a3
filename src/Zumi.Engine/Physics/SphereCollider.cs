/*
 * Describes a ball to the collision code by its farthest point and by an exact ray test.
 */
namespace Zumi.Engine.Physics;

/// <summary>A ball, or a circle on a <see cref="PhysicsPlane"/>.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public float Radius { get; set => Reshape(ref field, value); } = .5f;

    public float WorldRadius => Radius * RoundScale;

    /// <summary>
    /// A ball is alike from all sides, so the direction need not be made local.
    /// </summary>
    internal override Vector3 Farthest(Vector3 direction) => Node.PointToWorld(Center) + (WorldShape.Unit(direction) * WorldRadius);

    internal override bool Cast(Ray ray, out float distance, out Vector3 normal)
    {
        var center = Node.PointToWorld(Center);
        var nearest = Vector3.Dot(center - ray.Origin, ray.Direction);
        // Steps back from the ray's closest approach to the surface: a centre 5 ahead with radius
        // 1 gives 4. On a miss the root is of a negative number and gives NaN. The ray's direction
        // must have length 1.
        distance = nearest - MathF.Sqrt((WorldRadius * WorldRadius) - Vector3.DistanceSquared(center, ray.At(nearest)));
        normal = (ray.At(distance) - center).Normalized;
        // False for NaN, and also when the ray starts inside the ball.
        return distance > 0;
    }
}
