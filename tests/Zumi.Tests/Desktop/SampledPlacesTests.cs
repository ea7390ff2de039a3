using Zumi.Desktop.Drawing;
using Zumi.Engine.Rendering.Frames;

namespace Zumi.Tests.Desktop;

/// <summary>Which level of a picture a quad on the screen reads, and where it shows a part of its picture.</summary>
public class SampledPlacesTests
{
    // Half a pixel a canvas unit, as in a window at half the canvas's size.
    private const float PixelsPerUnit = .5f;

    [Theory]
    [InlineData(512, 0, FirstLevel.PictureBias, true)]
    [InlineData(1500, 0, FirstLevel.PictureBias, true)]
    [InlineData(1500, 33, FirstLevel.PictureBias, true)]
    [InlineData(1000, 45, FirstLevel.PictureBias, true)]
    [InlineData(700, 0, FirstLevel.PictureBias, true)]
    [InlineData(420, 0, FirstLevel.PictureBias, true)]
    [InlineData(380, 0, FirstLevel.PictureBias, false)]
    [InlineData(700, 45, FirstLevel.PictureBias, true)]
    [InlineData(400, 0, FirstLevel.LetterBias, true)]
    [InlineData(250, 20, FirstLevel.LetterBias, false)]
    public void AQuadReadsOnlyThePicturesFirstLevelWhereItIsDrawnNoSmaller(float size, float turn, float bias, bool firstOnly)
    {
        // A picture of 256 pixels, drawn `size` units across (half as many pixels), turned by `turn` degrees: its first level is
        // read while a pixel of the screen spans fewer than 2 to the power of (-bias - .05) of its pixels.
        var corners = Quad(new Vector2(540), size, turn, Vector2.Zero, Vector2.One);
        Assert.Equal(firstOnly, FirstLevel.Suffices(corners, new Vector2(256), new Vector2(PixelsPerUnit), bias));
    }

    [Fact]
    public void OneShrunkTriangleAmongLargerOnesReadsTheSmallerLevels()
    {
        BatchVertex[] corners = [.. Quad(new Vector2(300), 1200, 0, Vector2.Zero, Vector2.One), .. Quad(new Vector2(800), 100, 0, Vector2.Zero, Vector2.One)];
        Assert.False(FirstLevel.Suffices(corners, new Vector2(256), new Vector2(PixelsPerUnit), FirstLevel.PictureBias));
        Assert.True(FirstLevel.Suffices(corners.AsSpan(0, 6), new Vector2(256), new Vector2(PixelsPerUnit), FirstLevel.PictureBias));
    }

    [Fact]
    public void APartOfAPictureIsShownWhereItLiesOnTheQuadTurnedOrFlipped()
    {
        // A quad from 100 to 500 units on a surface of 400 pixels: its upper right quarter lies from 150 to 250 pixels.
        var upright = Quad(new Vector2(300), 400, 0, Vector2.Zero, Vector2.One);
        Assert.Equal(new PixelBox(148, 148, 252, 252), ShownPlace.Of(upright, new(.5f), Vector2.One, new(1, 1, 0, 0), PixelsPerUnit, 400, 400));

        // Drawn upside down, as a camera's picture may be, the same quarter lies at the lower right.
        var flipped = Quad(new Vector2(300), 400, 0, new(0, 1), new(1, 0));
        Assert.Equal(new PixelBox(148, 48, 252, 152), ShownPlace.Of(flipped, new(.5f), Vector2.One, new(1, 1, 0, 0), PixelsPerUnit, 400, 400));

        // A quarter turn to the left takes it to the upper left.
        var turned = Quad(new Vector2(300), 400, 90, Vector2.Zero, Vector2.One);
        Assert.Equal(new PixelBox(48, 148, 152, 252), ShownPlace.Of(turned, new(.5f), Vector2.One, new(1, 1, 0, 0), PixelsPerUnit, 400, 400));

        // A part that the quad does not show is shown nowhere.
        Assert.True(ShownPlace.Of(upright, new(2), new(3), new(1, 1, 0, 0), PixelsPerUnit, 400, 400).IsEmpty);
    }

    /// <summary>Two triangles of a square quad around a centre, turned to the left, with the picture's coordinates at two corners.</summary>
    private static BatchVertex[] Quad(Vector2 centre, float size, float turn, Vector2 lowUv, Vector2 highUv)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(turn));
        BatchVertex Corner(float x, float y, float u, float v)
        {
            var offset = new Vector2((x * cos) - (y * sin), (x * sin) + (y * cos)) * size / 2;
            return new BatchVertex(new Vector3(centre + offset, 0), new Vector2(u, v), new PackedColor(255, 255, 255, 255), default);
        }

        var (a, b, c, d) = (Corner(-1, -1, lowUv.X, lowUv.Y), Corner(1, -1, highUv.X, lowUv.Y), Corner(1, 1, highUv.X, highUv.Y), Corner(-1, 1, lowUv.X, highUv.Y));
        return [a, b, c, a, c, d];
    }
}
