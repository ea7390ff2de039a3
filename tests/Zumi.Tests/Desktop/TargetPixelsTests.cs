using Zumi.Desktop.Drawing;

namespace Zumi.Tests.Desktop;

/// <summary>A camera's picture is drawn with as many pixels as it covers in the window, never more than it is sized in.</summary>
public class TargetPixelsTests
{
    [Theory]
    [InlineData(1000, .5f, 500)] // the ad card's stage in the 540 x 960 window
    [InlineData(860, .5f, 430)]
    [InlineData(620, 541 / 1080f, 311)] // a part of a pixel is one more
    [InlineData(1000, 1, 1000)]
    [InlineData(1000, 1.8f, 1000)] // a window larger than the canvas is not given more than the target holds
    [InlineData(3, .1f, 1)]
    public void ATargetCoversItsPixelsInTheWindow(int units, float scale, int pixels) =>
        Assert.Equal(pixels, TextureBinder.PixelsFor(units, scale));
}
