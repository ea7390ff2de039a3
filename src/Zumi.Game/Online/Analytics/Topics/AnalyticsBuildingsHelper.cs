/*
 * Reports purchases, visits and photo booth use under fixed event names, straight to IAnalytics
 * and without state of its own.
 */
namespace Zumi.Game.Online.Analytics.Topics;

/// <summary>The outside world's events.</summary>
public sealed class AnalyticsBuildingsHelper(IAnalytics analytics)
{
    public void SendSlotPurchasedEvent(string slotId, int level) => analytics.SendEvent("slot_purchased", ("slot_id", slotId), ("slot_level", level));

    /// <summary>
    /// Shares its keys with activity_accessed, so purchases and visits of a variant can be matched.
    /// </summary>
    public void SendVariantPurchasedEvent(string activityId, string variantId) =>
        analytics.SendEvent("activity_variant_purchased", ("activity_id", activityId), ("variant_id", variantId));

    public void SendActivityAccessedEvent(string activityId, string variantId) =>
        analytics.SendEvent("activity_accessed", ("activity_id", activityId), ("variant_id", variantId));

    public void SendPhotoBoothPhotoTakenEvent() => analytics.SendEvent("photo_booth_photo_taken");

    public void SendPhotoBoothPhotoSavedEvent() => analytics.SendEvent("photo_booth_photo_saved");
}
