namespace Zumi.Engine.Physics;

/// <summary>Two solid colliders touching. The normal points from the other collider toward one's own.</summary>
public readonly record struct Contact(Collider Own, Collider Other, Vector3 Point, Vector3 Normal)
{
    internal Contact Reversed => new(Other, Own, Point, -Normal);
}
