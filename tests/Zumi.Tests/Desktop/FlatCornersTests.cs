using Zumi.Desktop.Drawing;
using Zumi.Engine.Rendering.Frames;

namespace Zumi.Tests.Desktop;

/// <summary>Flat corners count as moved only where the rasterizer would place them elsewhere.</summary>
public class FlatCornersTests
{
    // Half a pixel a canvas unit, as in a window at half the canvas's size: a step of the grid is 1/128 of a unit.
    private const float PixelsPerUnit = .5f;

    [Theory]
    [InlineData(0, 0, 0, true)]
    [InlineData(.0001f, 0, 0, true)]
    [InlineData(0, -.0003f, 0, true)]
    [InlineData(.01f, 0, 0, false)]
    [InlineData(0, .01f, 0, false)]
    [InlineData(0, 0, .001f, false)]
    public void ACornerMovedLessThanAStepLooksAlike(float x, float y, float u, bool alike)
    {
        var old = Corner(new Vector3(100.2f, 50.2f, 0), new Vector2(.5f, .5f), 255);
        var now = Corner(old.Position + new Vector3(x, y, 0), old.Uv + new Vector2(u, 0), 255);
        Assert.Equal(alike, FlatCorners.LookAlike([old], [now], PixelsPerUnit, new Texture(256, 256, new byte[256 * 256 * 4])));
    }

    [Fact]
    public void ACornerThatCreepsIsSeenToMoveOnceItCrossesAStep()
    {
        var start = Corner(new Vector3(100.2f, 50, 0), Vector2.Zero, 255);
        var frames = Enumerable.Range(1, 200).First(frame =>
            !FlatCorners.LookAlike([start], [start with { Position = start.Position + new Vector3(frame * .0001f, 0, 0) }], PixelsPerUnit, null));
        Assert.InRange(frames, 1, 79);
    }

    [Fact]
    public void AnyChangeOfColourOrCountIsAChange()
    {
        var corner = Corner(Vector3.Zero, Vector2.Zero, 255);
        Assert.False(FlatCorners.LookAlike([corner], [corner with { Color = new PackedColor(255, 255, 255, 254) }], PixelsPerUnit, null));
        Assert.False(FlatCorners.LookAlike([corner], [corner, corner], PixelsPerUnit, null));
    }

    private static BatchVertex Corner(Vector3 position, Vector2 uv, byte alpha) =>
        new(position, uv, new PackedColor(255, 255, 255, alpha), default);
}
