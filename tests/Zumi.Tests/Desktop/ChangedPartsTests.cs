/*
 * Checks how ChangedParts keeps the boxes of a picture that must be drawn again: Add may join
 * boxes that lie close together, and Separate then cuts overlapping ones in place. The boxes are
 * given in numbers, so the tests need no scene.
 */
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
        // With 60 the second box starts at 160, 20 past the end of the first, and they are joined;
        // with 400 the distance is 360 and both stay.
        parts.Add(new PixelBox(100, 100, 140, 140));
        parts.Add(new PixelBox(100 + apart, 100 + apart, 140 + apart, 140 + apart));

        Assert.True(parts.Count == expected, $"{what} made {parts.Count} parts");
    }

    [Theory]
    [InlineData("a part within another", 150, 150, 200, 200, 1, true)]
    [InlineData("rising letters that start within a pet", 150, 250, 180, 600, 2, true)]
    [InlineData("a bar through a pet's middle, which would leave two pieces", 50, 150, 400, 170, 2, false)]
    [InlineData("a part apart", 500, 500, 540, 540, 2, true)]
    public void PartsThatOverlapAreCutSoThatNoPixelIsDrawnTwice(string what, int left, int bottom, int right, int top, int expected, bool apart)
    {
        // The rising letters keep only what sticks out above the pet, 400 to 600. The bar would
        // leave 50 to 100 and 300 to 400, so it stays whole and overlaps.
        var pet = new PixelBox(100, 100, 300, 400);
        var other = new PixelBox(left, bottom, right, top);
        var parts = new ChangedParts();
        parts.Add(pet);
        parts.Add(other);
        // Taken before Separate, which changes the parts themselves.
        var covered = Pixels(parts);

        parts.Separate();

        Assert.True(parts.Count == expected, $"{what} left {parts.Count} parts");
        Assert.Equal(covered, Pixels(parts));
        for (var i = 0; i < parts.Count; i++)
        {
            for (var j = i + 1; j < parts.Count; j++)
            {
                Assert.True(parts[i].Overlaps(parts[j]) != apart, $"{what}: {parts[i]} and {parts[j]} overlap: {!apart}");
            }
        }
    }

    private static HashSet<(int, int)> Pixels(ChangedParts parts)
    {
        // Samples every tenth pixel from each box's own corner. Samples of cut boxes match only
        // while all coordinates in the cases are multiples of ten.
        var pixels = new HashSet<(int, int)>();
        for (var i = 0; i < parts.Count; i++)
        {
            for (var x = parts[i].Left; x < parts[i].Right; x += 10)
            {
                for (var y = parts[i].Bottom; y < parts[i].Top; y += 10)
                {
                    pixels.Add((x, y));
                }
            }
        }

        return pixels;
    }
}
