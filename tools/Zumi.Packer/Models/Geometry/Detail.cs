namespace Zumi.Packer.Models.Geometry;

/// <summary>How finely curves are cut: just enough that a chord strays a fraction of a pixel from its arc.</summary>
public readonly record struct Detail(float Factor)
{
    public int Around(float radius) => Math.Clamp(2 * (int)MathF.Ceiling(20 * Factor * MathF.Sqrt(MathF.Abs(radius))), 6, 96);

    public int Along(float radius, float radians) =>
        Math.Max(1, (int)MathF.Ceiling(Around(radius) * MathF.Abs(radians) / MathF.Tau - 0.3f));
}
