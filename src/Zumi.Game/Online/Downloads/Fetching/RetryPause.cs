namespace Zumi.Game.Online.Downloads.Fetching;

/// <summary>How long a bundle rests after failing: 4 seconds, doubling to about four minutes.</summary>
internal static class RetryPause
{
    public static double SecondsAfter(int failures) => 2 << Math.Min(failures, 7);
}
