namespace Zumi.Game.Outside;

/// <summary>The builders' clock: whole Unix seconds, which go on while the game is closed.</summary>
public static class JobTime
{
    /// <summary>The start, and the remaining time, of a job that is not running.</summary>
    public const long None = -1;

    public static long Now => (long)(Time.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    public static long Remaining(long start, long duration) => start == None ? None : Math.Max(0, start + duration - Now);
}
