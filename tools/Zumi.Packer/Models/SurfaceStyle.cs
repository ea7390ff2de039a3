/*
 * Edits a built Surface in place: Project sets its texture coordinates, Paint multiplies its
 * vertex colours by a blend, and Warp moves its points. Each measures the extent afresh and works
 * relative to the lowest corner, so calling Warp before or after the others changes the positions
 * they go by.
 */
using Zumi.Packer.Models.Geometry;

namespace Zumi.Packer.Models;

/// <summary>What a part does to its shape before placing it: texture coordinates, colour, taper and bend.</summary>
internal static class SurfaceStyle
{
    public static readonly Color ShadowColor = new(0.36f, 0.22f, 0.45f, 1);

    public static void Project(this Surface surface, DataNode? uv, string kind, Vector2 tile)
    {
        var (min, max) = surface.Extent();
        // The floor avoids dividing by zero on an axis without thickness; there, within becomes 0.
        var size = Vector3.Max(max - min, new Vector3(1e-6f));
        var projection = uv?.Text ?? (Shapes.Wraps(kind) ? "wrap" : kind == "plane" ? "top" : "front");
        for (var i = 0; i < surface.Count; i++)
        {
            var within = (surface.Positions[i] - min) / size;
            // The switch binds tighter than the product, so tile scales whichever projection is
            // chosen. As "wrap" starts from the present coordinates, a second call would scale
            // them again. The built-in defaults all have an arm, so the error is reached only when
            // uv is given.
            surface.Uvs[i] = tile * projection switch
            {
                "wrap" => surface.Uvs[i],
                "front" => new Vector2(within.X, within.Y),
                "top" => new Vector2(within.X, within.Z),
                "side" => new Vector2(within.Z, within.Y),
                _ => throw uv!.Error("uv is wrap, front, top or side"),
            };
        }
    }

    public static void Paint(this Surface surface, Color bottom, Color top, float alpha)
    {
        var (min, max) = surface.Extent();
        // A surface lying flat has no height to blend over, so the colours run along z instead.
        var flat = max.Y - min.Y < 1e-4f;
        for (var i = 0; i < surface.Count; i++)
        {
            var within = (surface.Positions[i] - min) / Vector3.Max(max - min, new Vector3(1e-6f));
            var color = Color.Blend(bottom, top, flat ? within.Z : within.Y);
            surface.Colors[i] *= new Vector4(color.R, color.G, color.B, color.A * alpha);
        }
    }

    /// <summary>Narrows the shape toward its top, then curls it toward +x by some degrees over its height.</summary>
    public static void Warp(this Surface surface, float taper, float bend)
    {
        var (min, max) = surface.Extent();
        var height = MathF.Max(max.Y - min.Y, 1e-4f);
        if (taper != 1)
        {
            // Y is kept while x and z shrink: a taper of 0.5 scales the bottom by 1, the middle by
            // 0.75 and the top by 0.5. The height measured above thus still holds for the bend.
            surface.Deform(point => point * new Vector3(float.Lerp(1, taper, (point.Y - min.Y) / height)) with { Y = 1 });
        }

        if (bend != 0)
        {
            // The radius makes the height the length of the arc: height 1 and 90 degrees give
            // about 0.637, taking a top point at x = 0 to x = 0.637, 0.637 above the bottom. A
            // negative bend gives a negative radius and curls toward -x.
            var radius = height / float.DegreesToRadians(bend);
            surface.Deform(point =>
            {
                var (sin, cos) = MathF.SinCos((point.Y - min.Y) / radius);
                return new Vector3(radius - (radius - point.X) * cos, min.Y + (radius - point.X) * sin, point.Z);
            });
        }
    }
}
