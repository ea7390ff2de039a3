/*
 * Holds what a ray met, and where; a default value, with no collider, stands for a miss.
 */
namespace Zumi.Engine.Physics;

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>
    /// Throws on a miss, so check Collider first.
    /// </summary>
    public Node Node => Collider.Node;
}
