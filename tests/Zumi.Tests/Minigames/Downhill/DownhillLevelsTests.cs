/*
 * Checks which level range the downhill course plays for a given level, on a small table of three
 * ranges.
 */
using Zumi.Minigames.Downhill.Course;

namespace Zumi.Tests.Minigames.Downhill;

public sealed class DownhillLevelsTests
{
    /// <summary>
    /// Neighbouring ranges share a number, and the later one wins it: level 3 plays the range from
    /// 3, not the one from 1. Level 9 and beyond stay with the last.
    /// </summary>
    private static readonly DownhillLevels Levels = new()
    {
        ListLevelConfig = [Range(1, 3), Range(3, 5), Range(5, 9)],
        EnvironmentConfigs = [],
    };

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 3)]
    [InlineData(8, 5)]
    [InlineData(9, 5)]
    [InlineData(250, 5)]
    public void ALevelPlaysItsOwnRangeAndOnePastTheLastPlaysTheLast(int level, int expectedMinLevel) =>
        Assert.Equal(expectedMinLevel, Levels.For(level).MinLevel);

    private static LevelConfig Range(int min, int max) => new()
    {
        MinLevel = min,
        MaxLevel = max,
        ListBackgroundColors = [],
        ListPathConfig = [],
    };
}
