using Zumi.Desktop.Drawing;

namespace Zumi.Tests.Desktop;

public sealed class SettledCommandsTests
{
    private const int Run = SettledCommands.FramesToGrow;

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
    public void ThePictureGrowsOnceMoreCommandsHaveStayedAlikeForARunOfFrames()
    {
        // A room is entered while its still solids are not yet listed first; a moment later they are.
        var settled = new SettledCommands();
        var kept = KeptAfterEach(settled, (2, 2), (57, 2 * Run));

        Assert.Equal(2, kept[1]);
        Assert.Equal(2, kept[Run]);
        Assert.Equal(57, kept[Run + 2]);
        Assert.Equal(57, kept[^1]);
    }

    [Fact]
    public void AFrameWithNoMoreAlikeThanThePictureStartsTheRunAgain()
    {
        // Frames that hold more alike only now and then, as while a pet pauses between its moves, never grow the picture.
        var settled = new SettledCommands();
        var stretches = new List<(int, int)> { (8, 2) };
        for (var i = 0; i < 6; i++)
        {
            stretches.AddRange([(20, Run - 1), (8, 1)]);
        }

        Assert.All(KeptAfterEach(settled, [.. stretches])[1..], kept => Assert.Equal(8, kept));
    }

    [Theory]
    [InlineData("a command among them that changed once", 20)]
    [InlineData("the first command after the picture that changed once", 10)]
    public void ThePictureGrowsOnlyToWhatStayedAlikeInEveryFrameOfTheRun(string what, int least)
    {
        // The first run after the picture was drawn has nothing more alike; the next one has the change within it.
        var settled = new SettledCommands();
        var kept = KeptAfterEach(settled, (10, Run + 1), (57, Run / 2 + 1), (least, 1), (57, Run / 2));

        Assert.True(kept[^1] == least, $"with {what}, the picture held {kept[^1]} commands");
    }

    [Fact]
    public void APictureThatHoldsAChangedCommandIsDrawnAnewAtOnceFromWhatSettled()
    {
        var settled = new SettledCommands();
        KeptAfterEach(settled, (57, 2 * Run));

        settled.Take(30);
        Assert.Equal(0, settled.Kept);
        Assert.Equal(30, settled.ToKeep());
    }
}
