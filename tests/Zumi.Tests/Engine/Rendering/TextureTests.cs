/*
 * Paints a small gradient, sends it through PNG and back, and checks the pixels, a crop and the
 * error for cut data.
 */
namespace Zumi.Tests.Engine.Rendering;

public sealed class TextureTests
{
    private static readonly Texture Ramp = Texture.Paint(16, 8, uv => new Color(uv.X, uv.Y, 1, uv.X * uv.Y));

    [Fact]
    public void APictureSurvivesPngAndIsCroppedFromTheBottomLeft()
    {
        var copy = Texture.FromPng(Ramp.ToPng());

        Assert.Equal(Ramp.ReadPixels(), copy.ReadPixels());
        // The crop starts in the last column, so its width of 9 is cut to one pixel.
        Assert.Equal(Ramp.ReadPixels()[^4..], copy.Crop(new Rect(15, 0, 9, 1)).ReadPixels());
    }

    [Fact]
    public void EveryTruncationIsReportedAsDamage()
    {
        var png = Ramp.ToPng();
        // The last 12 bytes are PNG's empty IEND chunk, so each cut here also loses part of what
        // comes before it.
        for (var length = 0; length < png.Length - 12; length++)
        {
            Assert.Throws<InvalidDataException>(() => Texture.FromPng(png[..length]).ReadPixels());
        }
    }
}
