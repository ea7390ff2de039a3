using Zumi.Desktop.Drawing;

namespace Zumi.Tests.Desktop;

public sealed class ChangedPartsTests
{
    [Theory]
    [InlineData("sparkles side by side", 60, 1)]
    [InlineData("a pet and a button across the screen", 400, 2)]
    public void SmallPartsCloseTogetherAreDrawnAsOne(string what, int apart, int expected)
    {
        // Each part draws again every command that reaches into it, so two small ones a little apart cost less drawn as one.
        var parts = new ChangedParts();
        parts.Add(new PixelBox(100, 100, 140, 140));
        parts.Add(new PixelBox(100 + apart, 100 + apart, 140 + apart, 140 + apart));

        Assert.True(parts.Count == expected, $"{what} made {parts.Count} parts");
    }
}
