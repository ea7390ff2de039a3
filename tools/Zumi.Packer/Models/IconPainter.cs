/*
 * Renders a model in software into a square canvas three times the icon's size, then shrinks it to
 * a PNG. Paint flattens the node tree into view space, fits it to the canvas, draws opaque pieces
 * before blended ones, inks the outline and encodes the result. The steps share the pixel and
 * depth buffers, so their order matters: Outline reads which pixels were drawn, and Encode
 * averages what both left. On the canvas y points up and a smaller z is nearer the viewer.
 */
using SkiaSharp;
using Zumi.Packer.Models.Geometry;

namespace Zumi.Packer.Models;

/// <summary>Draws a model without a window, shaded as the game shades it, on a clear ground and with an ink outline.</summary>
public sealed class IconPainter
{
    private const int Supersampling = 3;

    private static readonly Vector3 Light = Vector3.Normalize(new Vector3(-0.42f, 0.62f, -0.68f));
    /// <summary>
    /// The direction midway between the light and the viewer, who looks along +z; Shade measures
    /// the highlight against it.
    /// </summary>
    private static readonly Vector3 Halfway = Vector3.Normalize(Light - Vector3.UnitZ);

    private readonly int side;
    /// <summary>
    /// Colours are held multiplied by their coverage in W, and W = 0 means that nothing was drawn
    /// there.
    /// </summary>
    private readonly Vector4[] pixels;
    private readonly float[] depths;

    private IconPainter(int side)
    {
        this.side = side;
        pixels = new Vector4[side * side];
        depths = new float[side * side];
        Array.Fill(depths, float.MaxValue);
    }

    /// <summary>The picture as a PNG, or null when nothing of the model shows.</summary>
    public static byte[]? Paint(BuiltPart model, IconOptions options)
    {
        var view = Matrix4x4.CreateRotationY(float.DegreesToRadians(options.View.Y))
            * Matrix4x4.CreateRotationX(float.DegreesToRadians(-options.View.X))
            * Matrix4x4.CreateRotationZ(float.DegreesToRadians(options.Roll));
        // False sorts before true, so blended pieces come last and mix with the opaque ones
        // already behind them.
        var pieces = Flatten(model, view).OrderBy(piece => piece.Finish.Blended).ToList();
        // Fit could not measure an empty list, as Aggregate throws on one.
        if (pieces.Count == 0)
        {
            return null;
        }

        var painter = new IconPainter(options.Size * Supersampling);
        var fit = painter.Fit([.. pieces.SelectMany(piece => piece.Surface.Positions)], options);
        foreach (var (surface, finish) in pieces)
        {
            painter.Draw(surface.Transform(fit), finish);
        }

        // The width goes from the 64-unit grid to canvas pixels: 2 at size 256 is 2 * 768 / 64 =
        // 24, or 8 in the finished icon.
        painter.Outline(options.Outline * painter.side / 64);
        return painter.Encode(options.Size);
    }

    // Shadows and glows belong to a scene, not to a picture of the thing.
    private static IEnumerable<(Surface Surface, Finish Finish)> Flatten(BuiltPart part, Matrix4x4 parent)
    {
        // Vectors are rows, so the leftmost matrix acts first: the node turns, moves to its place,
        // then follows its parent.
        var matrix = Matrix4x4.CreateFromQuaternion(part.Rotation) * Matrix4x4.CreateTranslation(part.Position) * parent;
        var own = part.Pieces.Where(piece => piece.Finish is not { Unlit: true, Blended: true }).Select(piece =>
        {
            // The transform is done on a copy, which leaves the model's own surface out of it.
            var copy = new Surface();
            copy.Append(piece.Surface);
            return (copy.Transform(matrix), piece.Finish);
        });
        return own.Concat(part.Children.Where(child => !child.Hidden).SelectMany(child => Flatten(child, matrix)));
    }

    private Matrix4x4 Fit(List<Vector3> points, IconOptions options)
    {
        var min = points.Aggregate(Vector3.Min);
        var size = points.Aggregate(Vector3.Max) - min;
        // The margin on either side is the outline plus one grid unit. With an outline of 2, the
        // longer side fills 1 - 6/64 of the canvas, 696 of 768 pixels at zoom 1.
        var scale = options.Zoom * side * (1 - 2 * (options.Outline + 1) / 64) / MathF.Max(size.X, size.Y);
        // Brings the focus point of the bounding box to the origin, scales about it, then moves it
        // to the canvas's middle. The nearest depth becomes 0.
        return Matrix4x4.CreateTranslation(-min - size * new Vector3(options.Focus, 0))
            * Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateTranslation(side / 2f, side / 2f, 0);
    }

    private void Draw(Surface surface, Finish finish)
    {
        // Twice the signed area of the triangle a, b, p, positive when it runs anticlockwise with
        // y up.
        static float Edge(Vector3 a, Vector3 b, Vector3 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);

        foreach (var corner in surface.Indices.Chunk(3))
        {
            var (a, b, c) = (surface.Positions[corner[0]], surface.Positions[corner[1]], surface.Positions[corner[2]]);
            var area = Edge(a, b, c);
            // Front faces run clockwise here and so have a negative area. A zero area is skipped
            // because the weights are divided by it.
            if (area == 0 || (area > 0 && !finish.TwoSided))
            {
                continue;
            }

            // Clips the triangle's box to the canvas; one wholly outside leaves the loops nothing
            // to do.
            var min = Vector3.Max(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Zero);
            var max = Vector3.Min(Vector3.Max(a, Vector3.Max(b, c)), new Vector3(side - 1));
            for (var y = (int)min.Y; y <= max.Y; y++)
            {
                for (var x = (int)min.X; x <= max.X; x++)
                {
                    var point = new Vector3(x + 0.5f, y + 0.5f, 0);
                    // Dividing by the signed area makes the weights positive inside for either
                    // winding, and they add up to 1.
                    var weights = new Vector3(Edge(b, c, point), Edge(c, a, point), Edge(a, b, point)) / area;
                    var depth = Vector3.Dot(weights, new Vector3(a.Z, b.Z, c.Z));
                    if (weights is { X: >= 0, Y: >= 0, Z: >= 0 } && depth <= depths[y * side + x])
                    {
                        Plot(y * side + x, depth, Shade(surface, corner, weights, finish), finish.Blended);
                    }
                }
            }
        }
    }

    private void Plot(int pixel, float depth, Vector4 color, bool blended)
    {
        // Half-clear red on an empty pixel gives (0.5, 0, 0, 0.5), the multiplied form that Encode
        // divides out again.
        pixels[pixel] = Vector4.Lerp(pixels[pixel], color with { W = 1 }, blended ? color.W : 1);
        // A blended piece leaves the depth alone, so it does not hide another blended piece drawn
        // after it.
        depths[pixel] = blended ? depths[pixel] : depth;
    }

    private static Vector4 Shade(Surface surface, int[] corner, Vector3 weights, Finish finish)
    {
        var (colors, normals) = (surface.Colors, surface.Normals);
        var color = colors[corner[0]] * weights.X + colors[corner[1]] * weights.Y + colors[corner[2]] * weights.Z;
        if (finish.Unlit)
        {
            return color;
        }

        var normal = Vector3.Normalize(normals[corner[0]] * weights.X + normals[corner[1]] * weights.Y + normals[corner[2]] * weights.Z);
        // 0 when the normal's dot product with the light is -0.35 or less, 1 from 0.75 upward; the
        // next line eases between the two tints.
        var lit = Math.Clamp((Vector3.Dot(normal, Light) + 0.35f) / 1.1f, 0, 1);
        var light = Vector3.Lerp(new Vector3(0.72f, 0.66f, 0.84f), new Vector3(1.04f, 1.01f, 0.96f), lit * lit * (3 - 2 * lit));
        // Brightens the places where the surface turns edge-on to the viewer, by 0.08 at most.
        var rim = 0.08f * MathF.Pow(1 - MathF.Abs(normal.Z), 3);
        var shine = MathF.Max(finish.Gloss, 0.25f) * MathF.Pow(MathF.Max(Vector3.Dot(normal, Halfway), 0), 48);
        return new Vector4(Vector3.Min(color.AsVector3() * light + new Vector3(rim + shine), Vector3.One), color.W);
    }

    /// <summary>Inks every clear pixel within the width of a drawn one, measuring along rows and then along columns.</summary>
    private void Outline(float width)
    {
        var reach = (int)width;
        var gaps = new int[pixels.Length];
        for (var row = 0; row < pixels.Length; row += side)
        {
            // The gap to the nearest drawn pixel on the left in this row, starting at side as if
            // none were near; the second loop takes the right into account.
            for (int x = 0, gap = side; x < side; x++)
            {
                gaps[row + x] = gap = pixels[row + x].W > 0 ? 0 : gap + 1;
            }

            for (var x = side - 2; x >= 0; x--)
            {
                gaps[row + x] = Math.Min(gaps[row + x], gaps[row + x + 1] + 1);
            }
        }

        var ink = new Vector4(Palette.Ink.R, Palette.Ink.G, Palette.Ink.B, 1);
        for (var pixel = 0; pixel < pixels.Length; pixel++)
        {
            for (var dy = -reach; dy <= reach && pixels[pixel].W == 0; dy++)
            {
                var other = pixel + dy * side;
                // Combines the row gap and the column step as a true distance: gap 3 and step 4
                // are inked at width 5. Since gaps was filled beforehand, fresh ink does not
                // spread further.
                if (other >= 0 && other < gaps.Length && gaps[other] * gaps[other] + dy * dy <= width * width)
                {
                    pixels[pixel] = ink;
                }
            }
        }
    }

    private byte[] Encode(int size)
    {
        var sums = new Vector4[size * size];
        for (var pixel = 0; pixel < pixels.Length; pixel++)
        {
            // Adds up the nine samples of an icon pixel, turning rows over because the canvas
            // starts at the bottom and the bitmap at the top.
            sums[(size - 1 - pixel / side / Supersampling) * size + pixel % side / Supersampling] += pixels[pixel];
        }

        using var bitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        bitmap.Pixels =
        [
            .. sums.Select(sum => sum.W > 0
                ? (SKColor)new SKColorF(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W / (Supersampling * Supersampling))
                : SKColors.Empty),
        ];
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
