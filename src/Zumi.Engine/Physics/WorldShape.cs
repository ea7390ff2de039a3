using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Zumi.Engine.Physics;

/// <summary>A collider, or a bare ball, as the narrow phase sees it: in the world, and stretched back along the way it came.</summary>
internal readonly struct WorldShape(Collider? collider, Vector3 trail = default, Vector3 center = default, float radius = 0) : ISupportMappable
{
    /// <summary>The narrow phase asks with very short directions, which still have to count.</summary>
    public static Vector3 Unit(Vector3 direction) => direction.LengthSquared() > 1e-30f ? Vector3.Normalize(direction) : Vector3.Zero;

    public bool Overlaps(in WorldShape other) => NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);

    public void SupportMap(in JVector direction, out JVector result) =>
        result = (collider?.Farthest(direction) ?? center + (Unit(direction) * radius)) + (Vector3.Dot(trail, direction) > 0 ? trail : default);

    public void GetCenter(out JVector point) => point = collider?.Bounds.Center ?? center;
}
