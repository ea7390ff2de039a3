using Zumi.Engine.Rendering.Frames;

namespace Zumi.Desktop.Drawing;

/// <summary>
/// Where flat shapes show a rectangle of their picture on the surface. A live model fills a corner of its stage, and the rest of its
/// picture is clear: drawn there, it would leave every pixel as it was.
/// </summary>
internal static class ShownPlace
{
    /// <param name="low">The rectangle's lower corner, in the picture's coordinates from 0 to 1.</param>
    /// <param name="high">Its upper corner.</param>
    /// <param name="uvTransform">What the shader does to the shapes' picture coordinates: a scale, then an offset.</param>
    /// <param name="pixels">Pixels of the surface to a unit of the canvas.</param>
    public static PixelBox Of(
        ReadOnlySpan<BatchVertex> corners, Vector2 low, Vector2 high, Vector4 uvTransform, float pixels, int width, int height)
    {
        var (scale, offset) = (new Vector2(uvTransform.X, uvTransform.Y), new Vector2(uvTransform.Z, uvTransform.W));
        var box = PixelBox.Empty;
        for (var i = 0; i + 2 < corners.Length; i += 3)
        {
            var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
            var (at, across, up) = (a.Position.XY * pixels, (b.Position.XY - a.Position.XY) * pixels, (c.Position.XY - a.Position.XY) * pixels);
            var (seen, alongAcross, alongUp) = ((a.Uv * scale) + offset, (b.Uv - a.Uv) * scale, (c.Uv - a.Uv) * scale);
            var (least, most) = (Vector2.Min(at, Vector2.Min(at + across, at + up)), Vector2.Max(at, Vector2.Max(at + across, at + up)));
            var determinant = (alongAcross.X * alongUp.Y) - (alongAcross.Y * alongUp.X);
            if (MathF.Abs(determinant) > 1e-12f)
            {
                // The parallelogram of pixels that read the rectangle, cut to the triangle's own bounds.
                var (nearest, furthest) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
                ReadOnlySpan<Vector2> rectangle = [low, new(high.X, low.Y), high, new(low.X, high.Y)];
                foreach (var corner in rectangle)
                {
                    var to = corner - seen;
                    var s = ((to.X * alongUp.Y) - (to.Y * alongUp.X)) / determinant;
                    var t = ((alongAcross.X * to.Y) - (alongAcross.Y * to.X)) / determinant;
                    var point = at + (across * s) + (up * t);
                    (nearest, furthest) = (Vector2.Min(nearest, point), Vector2.Max(furthest, point));
                }

                (least, most) = (Vector2.Max(least, nearest), Vector2.Min(most, furthest));
            }

            box = box.Union(Around(least, most, width, height));
        }

        return box;
    }

    private static PixelBox Around(Vector2 least, Vector2 most, int width, int height)
    {
        const int Spare = 2;
        if (least.X > most.X || least.Y > most.Y)
        {
            return PixelBox.Empty;
        }

        var box = new PixelBox(
            Math.Max((int)MathF.Floor(least.X) - Spare, 0), Math.Max((int)MathF.Floor(least.Y) - Spare, 0),
            Math.Min((int)MathF.Ceiling(most.X) + Spare, width), Math.Min((int)MathF.Ceiling(most.Y) + Spare, height));
        return box.IsEmpty ? PixelBox.Empty : box;
    }
}
