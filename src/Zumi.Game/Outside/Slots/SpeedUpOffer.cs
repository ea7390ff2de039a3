using Zumi.Game.Presentation.Localizing;

namespace Zumi.Game.Outside.Slots;

/// <summary>
/// The forewoman's offer to hurry a job for a video, in words that say what the video will do to this job: a skip as long as
/// what is left finishes it at once, and a shorter one takes off its whole length, hours and minutes.
/// </summary>
public static class SpeedUpOffer
{
    /// <summary>Said when the video finishes the job.</summary>
    public const string AtOnceKey = "forewoman_popup_accelerate_now";

    /// <param name="soonerKey">A line with "&lt;time&gt;" where the time taken off goes.</param>
    /// <param name="remainingSeconds">Of the job; none left, or none running, also finishes at once.</param>
    public static string Words(string soonerKey, TimeSpan skip, long remainingSeconds)
    {
        var localization = Services.Get<ILocalization>();
        return remainingSeconds <= skip.TotalSeconds
            ? localization.Get(AtOnceKey) ?? ""
            : (localization.Get(soonerKey) ?? "").Replace("<time>", Length(skip, localization), StringComparison.Ordinal);
    }

    private static string Length(TimeSpan span, ILocalization localization)
    {
        var (hours, minutes) = ((int)span.TotalHours, span.Minutes);
        return hours > 0 && minutes > 0 ? localization.GetAndFormat("duration_hours_minutes", hours, minutes)
            : hours > 0 ? localization.GetAndFormat("duration_hours", hours)
            : localization.GetAndFormat("duration_minutes", Math.Max(minutes, 1));
    }
}
