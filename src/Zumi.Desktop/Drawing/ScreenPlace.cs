using Zumi.Engine.Rendering.Frames;

namespace Zumi.Desktop.Drawing;

/// <summary>Where on the surface a draw command can leave pixels, found as the painter places it.</summary>
internal static class ScreenPlace
{
    public static PixelBox Of(in DrawCommand command, in RenderPass pass, ReadOnlySpan<BatchVertex> vertices, int width, int height)
    {
        var whole = new PixelBox(0, 0, width, height);
        if (command.IsSky)
        {
            return whole;
        }

        var toClip = CommandPainter.ToClip(command, pass);
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        if (command.Mesh is { } mesh)
        {
            var (min, max) = (mesh.Bounds.Min, mesh.Bounds.Max);
            for (var corner = 0; corner < 8; corner++)
            {
                var point = new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z);
                if (!Include(point, toClip, ref low, ref high))
                {
                    return whole;
                }
            }
        }
        else
        {
            foreach (ref readonly var vertex in vertices.Slice(command.FirstVertex, command.VertexCount))
            {
                if (!Include(vertex.Position, toClip, ref low, ref high))
                {
                    return whole;
                }
            }
        }

        return low.X > high.X ? PixelBox.Empty : PixelBox.Around(low, high, width, height);
    }

    /// <summary>
    /// Whether a mesh can leave pixels in a part of the surface, as far as its bounds tell. A box of bounds that lies aslant, as a
    /// neighbour's arm or a tilted roof does, covers far less of the screen than the rectangle around it, and a part that only
    /// reaches into the rectangle's corner would set the mesh up for nothing. The box's outline on the screen is convex and made of
    /// its edges, so a line across one of them that parts it from the part proves that they do not meet.
    /// </summary>
    public static bool Reaches(in DrawCommand command, in RenderPass pass, PixelBox part, int width, int height)
    {
        if (command.Mesh is not { } mesh)
        {
            return true;
        }

        var toClip = CommandPainter.ToClip(command, pass);
        var (min, max) = (mesh.Bounds.Min, mesh.Bounds.Max);
        Span<Vector2> corners = stackalloc Vector2[8];
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z);
            var clip = Vector4.Transform(new Vector4(point, 1), toClip);
            if (clip.W <= 1e-4f)
            {
                return true;
            }

            corners[corner] = (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * new Vector2(width, height);
        }

        // As wide as the pixel that a place is given to spare all round, so that this never cuts what the place keeps.
        const float Spare = 2;
        var (low, high) = (new Vector2(part.Left - Spare, part.Bottom - Spare), new Vector2(part.Right + Spare, part.Top + Spare));
        for (var from = 0; from < 8; from++)
        {
            for (var bit = 1; bit < 8; bit <<= 1)
            {
                if ((from & bit) == 0 && Parts(corners, corners[from], corners[from | bit], low, high))
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>Whether the line across an edge's direction parts the corners from the rectangle.</summary>
    private static bool Parts(ReadOnlySpan<Vector2> corners, Vector2 start, Vector2 end, Vector2 low, Vector2 high)
    {
        var along = end - start;
        if (along.LengthSquared() < 1e-6f)
        {
            return false;
        }

        var across = new Vector2(-along.Y, along.X);
        var (least, most) = (float.MaxValue, float.MinValue);
        foreach (var corner in corners)
        {
            var at = Vector2.Dot(corner, across);
            (least, most) = (MathF.Min(least, at), MathF.Max(most, at));
        }

        // The rectangle's nearest and farthest corners along the line.
        var centre = Vector2.Dot((low + high) / 2, across);
        var reach = (MathF.Abs(across.X) * (high.X - low.X) + MathF.Abs(across.Y) * (high.Y - low.Y)) / 2;
        return centre + reach < least || centre - reach > most;
    }

    /// <summary>Widens the corners by a point; false when the point lies behind the eye, where its place on the screen is not a bound.</summary>
    private static bool Include(Vector3 point, in Matrix4x4 toClip, ref Vector2 low, ref Vector2 high)
    {
        var clip = Vector4.Transform(new Vector4(point, 1), toClip);
        if (clip.W <= 1e-4f)
        {
            return false;
        }

        var flat = new Vector2(clip.X, clip.Y) / clip.W;
        (low, high) = (Vector2.Min(low, flat), Vector2.Max(high, flat));
        return true;
    }
}
