/*
 * Turns download results into analytics events with times in seconds, and sends nothing when it
 * was built without an analytics service.
 */
namespace Zumi.Game.Online.Downloads.Fetching;

/// <summary>The events that report on downloads.</summary>
public sealed class DLCAnalytics(IAnalytics? analytics)
{
    private const int MaxValueSize = Analytics.Delivery.AnalyticsService.MaxValueLength;

    public void LogVersionDatasheetDownload(TimeSpan downloadTime, string releaseVersion) =>
        analytics?.SendEvent("ov_dlc_release_version_download", ("release_version", releaseVersion), ("download_time", downloadTime.TotalSeconds));

    public void LogContentDownload(string dlcName, long dlcSize, TimeSpan downloadTime) =>
        analytics?.SendEvent("ov_dlc_content_download", ("dlc_name", dlcName), ("dlc_size", dlcSize), ("download_time", downloadTime.TotalSeconds));

    /// <summary>
    /// Math.Min keeps the range inside a reason shorter than MaxValueSize, where slicing to the
    /// full limit would throw.
    /// </summary>
    public void LogContentError(string reason) =>
        analytics?.SendEvent("ov_dlc_content_error", ("reason", reason[..Math.Min(reason.Length, MaxValueSize)]));
}
