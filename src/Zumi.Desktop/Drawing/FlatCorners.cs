using Zumi.Engine.Rendering.Frames;

namespace Zumi.Desktop.Drawing;

/// <summary>
/// Tells whether two runs of flat corners give the same pixels. A bar that empties over hours, or a layout that rounds a little
/// differently from one frame to the next, moves its corners by ten-thousandths of a pixel every frame: finer than a rasterizer
/// places an edge, so drawing them again changes nothing. Corners are compared on the rasterizer's own grid instead, a 256th of a
/// pixel and a 256th of a texel; the grid is fixed, so a corner that creeps is drawn again as soon as it crosses a line of it,
/// and what the window shows never lags behind by more than one step of it.
/// </summary>
public static class FlatCorners
{
    private const float Steps = 256;

    // Corners without a picture still carry coordinates, for the soft edges of shapes; they are taken as over a picture this wide.
    private const int PlainTexels = 256;

    public static bool LookAlike(ReadOnlySpan<BatchVertex> old, ReadOnlySpan<BatchVertex> now, float pixelsPerUnit, Texture? texture)
    {
        if (old.Length != now.Length)
        {
            return false;
        }

        var place = new Vector2(pixelsPerUnit * Steps);
        var texels = new Vector2(texture?.Width ?? PlainTexels, texture?.Height ?? PlainTexels) * Steps;
        for (var i = 0; i < old.Length; i++)
        {
            ref readonly var a = ref old[i];
            ref readonly var b = ref now[i];
            if (a.Color != b.Color || a.Style != b.Style || a.Position.Z != b.Position.Z
                || OnGrid(new Vector2(a.Position.X, a.Position.Y), place) != OnGrid(new Vector2(b.Position.X, b.Position.Y), place)
                || OnGrid(a.Uv, texels) != OnGrid(b.Uv, texels))
            {
                return false;
            }
        }

        return true;
    }

    private static Vector2 OnGrid(Vector2 value, Vector2 steps) => Vector2.Round(value * steps);
}
