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
