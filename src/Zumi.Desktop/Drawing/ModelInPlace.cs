using Zumi.Engine.Rendering.Frames;

namespace Zumi.Desktop.Drawing;

/// <summary>
/// A camera's picture that the screen shows plainly, one of its pixels on each whole pixel of the surface. Its camera's meshes can
/// then be drawn straight onto the surface there, over what lies under it, with depths cleared only within it: the pixels come out
/// as they would through the picture, which is neither cleared, drawn nor blended over the screen.
/// </summary>
/// <param name="Command">The screen's command that shows the picture.</param>
/// <param name="Pass">The camera's pass.</param>
/// <param name="Place">Where the picture lies on the surface, in its pixels.</param>
/// <param name="Drawn">Where in that place the camera's commands fall.</param>
internal readonly record struct ModelInPlace(int Command, RenderPass Pass, PixelBox Place, PixelBox Drawn)
{
    private static readonly PackedColor Opaque = new(255, 255, 255, 255);

    /// <summary>Where a pass that draws into a picture can be drawn straight onto a surface without samples.</summary>
    /// <param name="scale">The surface's pixels to a unit of the canvas.</param>
    public static ModelInPlace? Of(RenderFrame frame, in RenderPass pass, int width, int height, float scale)
    {
        if (pass is not { Target: { } target, Camera.Background.A: <= 0 } || (int)MathF.Round(scale * Screen.Width) != width)
        {
            return null;
        }

        var shownBy = -1;
        var commands = frame.Commands;
        for (var i = 0; i < commands.Length; i++)
        {
            if (commands[i].Texture == target || (commands[i].Material is { } material && Reads(material, target)))
            {
                if (shownBy >= 0)
                {
                    return null;
                }

                shownBy = i;
            }
        }

        if (shownBy < 0 || PassOf(frame, shownBy) is not { Target: null }
            || PlainPlace(commands[shownBy], frame.Vertices, scale) is not { } place
            || (place.Width, place.Height) != (TextureBinder.PixelsFor(target.Width, scale), TextureBinder.PixelsFor(target.Height, scale)))
        {
            return null;
        }

        var drawn = PixelBox.Empty;
        foreach (ref readonly var command in commands.Slice(pass.FirstCommand, pass.CommandCount))
        {
            drawn = drawn.Union(ScreenPlace.Of(command, pass, frame.Vertices, place.Width, place.Height));
        }

        var onSurface = new PixelBox(place.Left + drawn.Left, place.Bottom + drawn.Bottom, place.Left + drawn.Right, place.Bottom + drawn.Top);
        return new ModelInPlace(shownBy, pass, place, onSurface.Within(new PixelBox(0, 0, width, height)));
    }

    private static bool Reads(Material material, Texture texture)
    {
        for (var i = 0; i < Material.LayerCount; i++)
        {
            if (material.VisibleLayer(i)?.Texture == texture)
            {
                return true;
            }
        }

        return material.Mask == texture;
    }

    private static RenderPass? PassOf(RenderFrame frame, int command)
    {
        foreach (ref readonly var pass in frame.Passes)
        {
            if (command >= pass.FirstCommand && command < pass.FirstCommand + pass.CommandCount)
            {
                return pass;
            }
        }

        return null;
    }

    /// <summary>
    /// The pixels of an upright rectangle on whole pixels that shows all of its picture the right way up, untinted and opaque;
    /// nothing for any other shape or look.
    /// </summary>
    private static PixelBox? PlainPlace(in DrawCommand command, ReadOnlySpan<BatchVertex> vertices, float scale)
    {
        if (command is not { Mesh: null, Material: null, Space: RenderSpace.Screen, IsSky: false, IsCover: false, IsVeil: false, VertexCount: 6 })
        {
            return null;
        }

        var corners = vertices.Slice(command.FirstVertex, command.VertexCount);
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var corner in corners)
        {
            (low, high) = (Vector2.Min(low, corner.Position.XY), Vector2.Max(high, corner.Position.XY));
        }

        foreach (ref readonly var corner in corners)
        {
            var (atLeft, atRight) = (corner.Position.X == low.X, corner.Position.X == high.X);
            var (atBottom, atTop) = (corner.Position.Y == low.Y, corner.Position.Y == high.Y);
            if (!(atLeft || atRight) || !(atBottom || atTop) || corner.Uv != new Vector2(atRight ? 1 : 0, atTop ? 1 : 0)
                || corner.Color != Opaque || corner.Style.R != 0)
            {
                return null;
            }
        }

        var (left, bottom, right, top) = (low.X * scale, low.Y * scale, high.X * scale, high.Y * scale);
        return IsWhole(left) && IsWhole(bottom) && IsWhole(right) && IsWhole(top) && right > left && top > bottom
            ? new PixelBox((int)MathF.Round(left), (int)MathF.Round(bottom), (int)MathF.Round(right), (int)MathF.Round(top))
            : null;

        static bool IsWhole(float pixels) => MathF.Abs(pixels - MathF.Round(pixels)) < 1e-3f;
    }
}
