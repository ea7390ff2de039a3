/*
 * Turns what the mediators report into analytics events. Impression makes a new id and keeps it,
 * and Clicked and Completed send that id so that they can be matched to the impression; they
 * therefore have to follow it.
 */
using Zumi.Engine.Platform.Online;

namespace Zumi.Game.Online.Advertising.Mediation;

/// <summary>The events that report on ads of both formats.</summary>
public sealed class AnalyticsEvents(IAnalytics analytics, string networkName)
{
    /// <summary>
    /// One instance serves both mediators, so this is the id of the latest impression of either
    /// format.
    /// </summary>
    private string impressionId = "";

    public void Impression(string adType, string? placement, int inRun, int atPlacement, int inTotal)
    {
        impressionId = Guid.NewGuid().ToString();
        analytics.SendEvent(
            "ov_ads_impression",
            ("tadnetwork", networkName), ("tadnetwork_order", 0), ("tadtype", adType), ("tadlocation", placement), ("tadsession_order", inRun),
            ("tadsession_loc_order", atPlacement), ("taduser_order", inTotal), ("timpression_id", impressionId));
    }

    /// <summary>
    /// Carries no impression id, since no ad was shown.
    /// </summary>
    public void LostImpression(string adType, string? placement) =>
        analytics.SendEvent("ov_ads_lost_impression", ("tadlocation", placement), ("tadtype", adType));

    /// <summary>
    /// Sent for failed loads as well as successful ones, each with its own request id.
    /// </summary>
    public void CacheCompleted(string adType, double milliseconds, bool succeeded) => analytics.SendEvent(
        "ov_ads_cache_completed",
        ("tadnetwork", networkName), ("tadtype", adType), ("tcache_load_time", milliseconds), ("tcache_completed", succeeded),
        ("tcache_request_id", analytics.GenerateUniqueString()), ("tbackfill_index", 0));

    public void Clicked() => analytics.SendEvent("ov_ads_impression_clicked", ("timpression_id", impressionId));

    public void Completed(bool complete) =>
        analytics.SendEvent("ov_ads_impression_completed", ("timpression_id", impressionId), ("complete", complete));

    public void Revenue(string adType, AdInfo ad)
    {
        // The same parameters go out under two event names, so a change here reaches both. The
        // platform is the network the game talks to, and the source is the one named by the ad
        // itself.
        AnalyticsParameter[] parameters =
        [
            ("ad_platform", networkName), ("ad_source", ad.NetworkName), ("ad_unit_name", ad.UnitId), ("ad_format", adType),
            ("currency", "USD"), ("value", ad.Revenue),
        ];
        analytics.SendEvent("ov_ad_impression_revenue", parameters);
        analytics.SendEvent("ad_impression", parameters);
    }
}
