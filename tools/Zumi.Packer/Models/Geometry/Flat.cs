/*
 * Builds meshes in the plane z = 0 with normals along -z. Quad and Disc only prepare an outline
 * and leave the filling to Polygon, while Glow lays its own rings because its alpha changes
 * between centre and rim.
 */
namespace Zumi.Packer.Models.Geometry;

/// <summary>Shapes without thickness, the cheapest to draw. All but the shadow face the viewer.</summary>
public static class Flat
{
    /// <summary>
    /// Vertices are added in the order of the outline, so the indices from Outline.Fill serve
    /// directly as vertex indices.
    /// </summary>
    public static Surface Polygon(IReadOnlyList<Vector2> anticlockwise)
    {
        var surface = new Surface();
        foreach (var point in anticlockwise)
        {
            surface.Add(new Vector3(point, 0), -Vector3.UnitZ);
        }

        foreach (var (a, b, c) in Outline.Fill(anticlockwise))
        {
            surface.Triangle(a, b, c);
        }

        return surface;
    }

    public static Surface Quad(Vector2 size, float round, Detail detail)
    {
        var half = size / 2;
        return Polygon(Outline.Round([-half, half with { Y = -half.Y }, half, half with { X = -half.X }], round, closed: true, detail));
    }

    public static Surface Disc(Vector2 radii, Detail detail)
    {
        // A full turn ends on the point where it began, so the first is skipped. The unit circle
        // is scaled afterwards, which allows ellipses.
        var rim = Outline.Arc(Vector2.Zero, 1, 0, MathF.Tau, detail.Around(MathF.Max(radii.X, radii.Y)));
        return Polygon([.. rim.Skip(1).Select(point => point * radii)]);
    }

    /// <summary>A disc whose alpha falls smoothly to nothing at the rim.</summary>
    public static Surface Glow(Vector2 radii)
    {
        const int segments = 20;
        var surface = new Surface();
        // The first ring puts all its vertices at the centre; Surface.Triangle drops the triangles
        // there that have no area.
        foreach (var (reach, alpha) in ((float, float)[])[(0, 1), (0.45f, 0.85f), (0.8f, 0.22f), (1, 0)])
        {
            for (var i = 0; i < segments; i++)
            {
                var vertex = surface.Add(new Vector3(Outline.Direction(i * MathF.Tau / segments) * radii * reach, 0), -Vector3.UnitZ);
                surface.Colors[vertex] = new Vector4(1, 1, 1, alpha);
            }
        }

        return surface.Stitch(segments, wrap: true);
    }

    /// <summary>
    /// A quarter turn takes the normal (0, 0, -1) to (0, 1, 0), so the shape faces up. The surface
    /// passed in is itself changed.
    /// </summary>
    public static Surface LaidDown(this Surface surface) => surface.Transform(Matrix4x4.CreateRotationX(MathF.PI / 2));
}
