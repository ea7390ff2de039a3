namespace Zumi.Engine.Maths;

/// <summary>A point and a direction of length one.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 Direction { get; } = Direction.Normalized;

    public Vector3 At(float distance) => Origin + (Direction * distance);

    /// <summary>Where the ray meets the plane through <paramref name="point"/>; none when it runs along it or away from it.</summary>
    public Vector3? HitPlane(Vector3 normal, Vector3 point)
    {
        var approach = Vector3.Dot(Direction, normal);
        var distance = Vector3.Dot(point - Origin, normal) / approach;
        return MathF.Abs(approach) > Scalar.Epsilon && distance >= 0 ? At(distance) : null;
    }
}
