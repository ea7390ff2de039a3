using Zumi.Desktop.Drawing;

namespace Zumi.Tests.Desktop;

/// <summary>The smaller copies of a picture that the window makes itself, one a level down to a single pixel.</summary>
public class MipmapChainTests
{
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(96, 96, 7)]
    [InlineData(400, 200, 9)]
    [InlineData(1024, 810, 11)]
    [InlineData(1, 5, 3)]
    [InlineData(1080, 900, 11)]
    public void EveryLevelHalvesThePictureDownToOnePixel(int width, int height, int levels)
    {
        Assert.Equal(levels, MipmapChain.Levels(width, height));
        var picture = new PackedColor[width * height];
        var copy = new PackedColor[width * height];
        for (var level = 1; level < levels; level++)
        {
            var (halfWidth, halfHeight) = MipmapChain.Halve(picture, width, height, copy);
            Assert.Equal((Math.Max(width / 2, 1), Math.Max(height / 2, 1)), (halfWidth, halfHeight));
            (width, height) = (halfWidth, halfHeight);
        }

        Assert.Equal((1, 1), (width, height));
    }

    [Fact]
    public void EachPixelOfACopyIsTheMeanOfTheFourUnderIt()
    {
        PackedColor white = new(255, 255, 255, 255), clear = new(0, 0, 0, 0), red = new(200, 0, 0, 255);

        // Three by two: the odd column on the right falls out, as the device's own sizes have it.
        PackedColor[] picture = [white, clear, red, clear, white, red];
        var copy = new PackedColor[1];
        Assert.Equal((1, 1), MipmapChain.Halve(picture, 3, 2, copy));
        Assert.Equal(new PackedColor(128, 128, 128, 128), copy[0]);

        // A one-pixel-wide column averages its rows only.
        Assert.Equal((1, 1), MipmapChain.Halve([red, white], 1, 2, copy));
        Assert.Equal(new PackedColor(228, 128, 128, 255), copy[0]);
    }
}
