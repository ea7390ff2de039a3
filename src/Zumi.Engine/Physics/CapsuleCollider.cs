namespace Zumi.Engine.Physics;

/// <summary>Everything within a radius of the line between two points.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 From { get; set => Reshape(ref field, value); }

    public Vector3 To { get; set => Reshape(ref field, value); } = Vector3.Up;

    public float Radius { get; set => Reshape(ref field, value); } = .5f;

    public float WorldRadius => Radius * RoundScale;

    /// <summary>A smooth wall along a line of points, for curves that no convex volume can make.</summary>
    public static SceneObject[] Wall(IReadOnlyList<Vector3> points, float radius, float bounce = 0, float friction = 0) =>
        [.. points.Zip(points.Skip(1), (from, to) => new CapsuleCollider { From = from, To = to, Radius = radius, Bounce = bounce, Friction = friction })];

    internal override Vector3 Farthest(Vector3 direction) =>
        Node.PointToWorld(Vector3.Dot(To - From, DirectionToLocal(direction)) > 0 ? To : From) + (WorldShape.Unit(direction) * WorldRadius);
}
