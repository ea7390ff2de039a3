/*
 * Names the ad pass's events and their parameters, and passes them straight on; the premium flag
 * goes out as 1 or 0.
 */
namespace Zumi.Game.Online.Analytics.Topics;

/// <summary>The ad pass's events.</summary>
public sealed class AnalyticsAdPassHelper(IAnalytics analytics)
{
    public void SendAdPassPopupOpened() => analytics.SendEvent("ad_pass_popup_opened");

    public void SendAdPassCollectEvent(int tier, bool isPremium) => analytics.SendEvent("ad_pass_collect", ("tier", tier), ("isPremium", isPremium));
}
