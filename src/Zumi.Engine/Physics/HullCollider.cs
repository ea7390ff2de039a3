namespace Zumi.Engine.Physics;

/// <summary>The smallest convex volume around some points. On a <see cref="PhysicsPlane"/> its outline has at most eight corners.</summary>
public sealed class HullCollider : Collider
{
    public required Vector3[] Points { get; set => Reshape(ref field!, value); }

    /// <summary>An outline in x and y, given some depth so that the plane passes through it.</summary>
    public static Vector3[] Prism(float depth, params Vector2[] outline) =>
        [.. outline.SelectMany(point => new[] { point.WithZ(-depth / 2), point.WithZ(depth / 2) })];

    internal override Vector3 Farthest(Vector3 direction)
    {
        var local = DirectionToLocal(direction);
        var best = Points[0];
        foreach (var point in Points)
        {
            best = Vector3.Dot(point - best, local) > 0 ? point : best;
        }

        return Node.PointToWorld(best);
    }
}
