namespace Zumi.Game.Core.Timers;

/// <summary>A duration as content writes it: <c>{ hours: 1, minutes: 30 }</c>.</summary>
public sealed record SerializableTimeSpan
{
    public int Days { get; init; }
    public int Hours { get; init; }
    public int Minutes { get; init; }
    public int Seconds { get; init; }

    public TimeSpan Span => new(Days, Hours, Minutes, Seconds);

    public int TotalSeconds => (int)Span.TotalSeconds;

    /// <summary>The same duration with each field in its range: 25 hours become a day and an hour.</summary>
    public SerializableTimeSpan Normalized() => new() { Days = Span.Days, Hours = Span.Hours, Minutes = Span.Minutes, Seconds = Span.Seconds };
}
