/*
 * Sweeps rows of points and normals, given as (radius, height), round the y axis into a mesh. The
 * shape methods end in Revolve, which adds vertices row by row before Stitch joins them. Ball,
 * Capsule and Torus know their normals from the circle they are made of, while Cone goes through
 * Lathe, which has them worked out from the profile. Revolve takes the rows in the order given;
 * only Lathe checks their direction and reverses them if need be.
 */
namespace Zumi.Packer.Models.Geometry;

/// <summary>Shapes made by turning a profile about the y axis.</summary>
public static class Turned
{
    private const float Quarter = MathF.PI / 2;

    /// <summary>An ellipsoid, or the band of it between two latitudes.</summary>
    public static Surface Ball(Vector3 radii, float from, float to, Detail detail)
    {
        var radius = MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z));
        var profile = Outline.Arc(Vector2.Zero, 1, from, to, Math.Max(3, detail.Along(radius, to - from)));
        var around = detail.Around(MathF.Max(radii.X, radii.Z));
        // On a unit circle a point is its own normal, so the band is made at radius 1 and
        // stretched last.
        return Revolve([.. profile.Select(point => (point, point))], around).Transform(Matrix4x4.CreateScale(radii));
    }

    public static Surface Capsule(float radius, float height, int shaftRings, Detail detail)
    {
        // Half the straight shaft: height 3 with radius 1 leaves 0.5. Below twice the radius it is
        // 0, and the two caps meet.
        var half = MathF.Max(height / 2 - radius, 0);
        var steps = Math.Max(2, detail.Along(radius, Quarter));
        // Rings strictly between the caps: three lie at -0.5, 0 and 0.5 of half, and a count of 0
        // gives none.
        var shaft = Enumerable.Range(1, shaftRings).Select(i => new Vector2(radius, half * (2f * i / (shaftRings + 1) - 1)));
        return Revolve(
            [
                .. Outline.Arc(Vector2.Zero, 1, -Quarter, 0, steps).Select(normal => (normal * radius - Vector2.UnitY * half, normal)),
                .. shaft.Select(point => (point, Vector2.UnitX)),
                .. Outline.Arc(Vector2.Zero, 1, 0, Quarter, steps).Select(normal => (normal * radius + Vector2.UnitY * half, normal)),
            ],
            detail.Around(radius));
    }

    public static Surface Cone(float bottom, float height, float top, float round, Detail detail)
    {
        var half = height / 2;
        // A bottom of 0, or a top and round of 0, repeats a point on the axis; Distinct drops it,
        // since an edge without length has no direction.
        List<Vector2> profile = [new(0, -half), new(bottom, -half), new(MathF.Max(top, round), half), new(0, half)];
        return Lathe(Outline.Round([.. profile.Distinct()], round, closed: false, detail), detail);
    }

    public static Surface Torus(float radius, float thickness, Detail detail)
    {
        var ring = Outline.Arc(Vector2.Zero, 1, -MathF.PI, MathF.PI, detail.Around(thickness));
        return Revolve([.. ring.Select(normal => (normal * thickness + Vector2.UnitX * radius, normal))], detail.Around(radius + thickness));
    }

    /// <summary>The profile is (radius, height), from the bottom up along the outside.</summary>
    public static Surface Lathe(IReadOnlyList<Vector2> profile, Detail detail)
    {
        // Closing the profile along the axis gives it an area, whose sign tells which way it runs.
        var upward = Outline.Area([profile[0] with { X = 0 }, .. profile, profile[^1] with { X = 0 }]) >= 0;
        return Revolve(Outline.WithNormals(upward ? profile : [.. profile.Reverse()]), detail.Around(profile.Max(point => point.X)));
    }

    // The seam lies at the back, so that the middle of a texture faces the viewer.
    private static Surface Revolve(List<(Vector2 Point, Vector2 Normal)> profile, int segments)
    {
        var surface = new Surface();
        for (var row = 0; row < profile.Count; row++)
        {
            var (point, normal) = profile[row];
            // The last column repeats the first place with u = 1, so that a texture does not run
            // backwards across the seam.
            for (var column = 0; column <= segments; column++)
            {
                var u = (float)column / segments;
                var (sin, cos) = MathF.SinCos(u * MathF.Tau);
                surface.Add(
                    new Vector3(-sin * point.X, point.Y, cos * point.X),
                    new Vector3(-sin * normal.X, normal.Y, cos * normal.X),
                    new Vector2(u, (float)row / (profile.Count - 1)));
            }
        }

        return surface.Stitch(segments + 1);
    }
}
