using Zumi.Desktop.Drawing;

namespace Zumi.Tests.Desktop;

public sealed class SettledCommandsTests
{
    private const int Second = SettledCommands.FramesToGrow;

    /// <summary>Plays frames that each have so many first commands alike with the picture on the surface, keeping what is asked.</summary>
    private static List<int> KeptAfterEach(SettledCommands settled, params (int Same, int Frames)[] stretches)
    {
        var kept = new List<int>();
        foreach (var (same, frames) in stretches)
        {
            for (var i = 0; i < frames; i++)
            {
                settled.Take(same);
                if (settled.ToKeep() is var until and > 0)
                {
                    settled.Keep(until);
                }

                kept.Add(settled.Kept);
            }
        }

        return kept;
    }

    [Fact]
    public void ThePictureGrowsOnceMoreCommandsHaveStayedAlikeForASecond()
    {
        // A room is entered while its still solids are not yet listed first; a moment later they are.
        var settled = new SettledCommands();
        var kept = KeptAfterEach(settled, (2, 2), (57, 2 * Second));

        Assert.Equal(2, kept[1]);
        Assert.Equal(2, kept[Second]);
        Assert.Equal(57, kept[^1]);
    }

    [Theory]
    [InlineData("a command among them that changed once", 20)]
    [InlineData("the first command after the picture that changed once", 10)]
    public void ThePictureGrowsOnlyToWhatStayedAlikeInEveryFrameOfTheSecond(string what, int least)
    {
        // The first second after the picture was drawn has nothing more alike; the second one has the change within it.
        var settled = new SettledCommands();
        var kept = KeptAfterEach(settled, (10, Second + 1), (57, Second / 2 + 1), (least, 1), (57, Second / 2));

        Assert.True(kept[^1] == least, $"with {what}, the picture held {kept[^1]} commands");
    }

    [Fact]
    public void APictureThatHoldsAChangedCommandIsDrawnAnewAtOnceFromWhatSettled()
    {
        var settled = new SettledCommands();
        KeptAfterEach(settled, (57, 2 * Second));

        settled.Take(30);
        Assert.Equal(0, settled.Kept);
        Assert.Equal(30, settled.ToKeep());
    }
}
