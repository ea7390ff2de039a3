namespace Zumi.Tests.Engine.Timing;

public sealed class DateTests
{
    /// <summary>
    /// The machine's clock is set to each offset from the true time in turn, a few seconds apart, and the game's date is read after
    /// each: it never goes back, and ends the given number of days ahead of the time that really passed.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2.0 }, 2)]
    [InlineData(new[] { 2.0, -1 }, 2)]
    [InlineData(new[] { 2.0, -1, 0 }, 2)]
    [InlineData(new[] { 2.0, -1, 0, -1 }, 2)]
    [InlineData(new[] { 2.0, -1, 0, -1, 0, -1, 0 }, 2)]
    [InlineData(new[] { 2.0, -1, 5 }, 5)]
    [InlineData(new[] { 2.0, -1, 0, 3 }, 3)]
    [InlineData(new[] { 2.0, 0, 2, -1, 0 }, 2)]
    [InlineData(new[] { 2.0, 0, -1, 0, -1, 0 }, 2)]
    [InlineData(new[] { -0.5, 0 }, 0)]
    [InlineData(new[] { -3.0, 0, -3 }, 0)]
    public void AClockMovedInARunMovesTheDateOnlyAsFarAsItsFurthestTrustedMoment(double[] offsetsInDays, double daysAhead)
    {
        using var game = new TestHost();
        var start = game.Clock.UtcNow;
        var passed = TimeSpan.Zero;
        var seen = Time.UtcNow;
        foreach (var offset in offsetsInDays)
        {
            game.Clock.UtcNow = start + passed + TimeSpan.FromDays(offset);
            game.Seconds(3);
            passed += TimeSpan.FromSeconds(3);
            Assert.True(Time.UtcNow >= seen, $"the date went back at the clock {offset} days off");
            seen = Time.UtcNow;
        }

        var ahead = (Time.UtcNow - (start + passed)).TotalDays;
        Assert.True(Math.Abs(ahead - daysAhead) < .001, $"the date is {ahead:0.###} days ahead, not {daysAhead}");
    }
}
