namespace Zumi.Engine.Timing;

/// <summary>The running host's three clocks: scaled game time, real time since the start, and the date.</summary>
public static class Time
{
    public const float FixedDelta = (float)FrameTime.FixedStep;

    /// <summary>Scaled seconds that this frame covers, or <see cref="FixedDelta"/> within a fixed step.</summary>
    public static float Delta => State is { InFixedStep: false } state ? state.ScaledDelta : FixedDelta;

    public static float UnscaledDelta => State.UnscaledDelta;

    /// <summary>Scaled seconds since the start.</summary>
    public static double Scaled => State.Scaled;

    /// <summary>Real seconds from the start to the beginning of this frame, including any gap in which no frame ran.</summary>
    public static double Real => State.Real;

    /// <summary>
    /// Real seconds from the start to the end of the last frame: what it drew has been on screen since then. Frames that catch up
    /// after a long one run back to back, so they add next to nothing to it, as to <see cref="Real"/>.
    /// </summary>
    public static double LastFrameEnded => State.Ended;

    public static int Frame => State.Frame;

    /// <summary>How fast game time runs. Frames go on at 0.</summary>
    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = MathF.Max(value, 0);
    }

    /// <summary>Frames a second that the back end aims for; 0 is as many as it can.</summary>
    public static int TargetFrameRate
    {
        get => State.TargetFrameRate;
        set => State.TargetFrameRate = value;
    }

    /// <summary>Never earlier than a moment already seen, in this run or one brought back by <see cref="Resume"/>.</summary>
    public static DateTime UtcNow => State.Date.UtcNow;

    public static DateTime LocalNow => ToLocal(UtcNow);

    public static TimeZoneInfo Zone => State.Clock.Zone;

    public static long UnixSeconds => (long)(UtcNow - DateTime.UnixEpoch).TotalSeconds;

    private static FrameTime State => Host.Current.Time;

    /// <summary>What the date adds to the machine's clock, having found that an earlier reading of it was wrong; zero while it was not.</summary>
    public static TimeSpan ClockCorrection => State.Date.Correction;

    /// <summary>How many times in this run the date has been corrected for a clock that was wrong.</summary>
    public static int ClockCorrections => State.Date.Corrections;

    /// <summary>How many times in this run the correction has changed, for whoever keeps it.</summary>
    public static int ClockCorrectionChanges => State.Date.CorrectionChanges;

    /// <summary>Keeps the date from going back before a moment that an earlier run saw, with the correction that it had made.</summary>
    public static void Resume(DateTime latestSeen, TimeSpan correction) => State.Date.Resume(latestSeen, correction);

    public static DateTime ToLocal(DateTime utc) => TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Zone);
}
