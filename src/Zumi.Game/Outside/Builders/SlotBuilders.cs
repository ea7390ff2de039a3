/*
 * Finds idle builders and tells what a busy one is working on, by joining the saved assignments
 * with the configs and progress of slots and activities. FindJob is the shared core: GetJob
 * reports its result, and Init uses it to judge saved rows. That check reads the levels, unlocks
 * and start times of the other two services, so their data must be loaded before Init runs.
 */
using Zumi.Game.Outside.Activities;
using Zumi.Game.Outside.Slots;

namespace Zumi.Game.Outside.Builders;

/// <inheritdoc cref="ISlotBuilders"/>
public sealed class SlotBuilders(IWorldSlots worldSlots, IOutsideActivitiesService activities) : ISlotBuilders
{
    private readonly SlotBuilderConfig[] configs = [.. BundleResources.LoadAllAssets<SlotBuilderConfig>(SlotBuilderConfig.Bundle)];

    public SlotBuildersPersistence Persistence { get; } = new();

    // A job that nothing would ever finish must not keep its builder busy for good.
    public Task Init(IDatabaseProvider databaseProvider) => Persistence.Init(
        databaseProvider,
        row => row is { SlotId: not null, ActivityId: not null, VariantId: not null }
            && (row is { SlotId: "", ActivityId: "" } || FindJob(row.SlotId, row.ActivityId, row.VariantId) is not null));

    public WorldSlot? GetWorldSlotFromBuilder(string builderId) =>
        Persistence.GetWorldSlot(builderId) is { Length: > 0 } slotId ? worldSlots.GetSlot(slotId) : null;

    public OutsideActivity? GetWorldActivityFromBuilder(string builderId) =>
        Persistence.GetWorldActivity(builderId, out var activityId, out _) ? activities.GetActivity(activityId) : null;

    public bool IsBuilderWorking(string builderId) => Persistence.IsBuilderWorking(builderId);

    public bool TryGetAvailableBuilder(WorldSlotType slotType, out string builderId)
    {
        // Takes the first idle builder of the type in the order the bundle was loaded. With none
        // free, the id is empty and the result false.
        builderId = Array.Find(configs, config => config.SlotType == slotType && !IsBuilderWorking(config.ZumiId))?.ZumiId ?? "";
        return builderId.Length > 0;
    }

    public (long StartTime, long TotalTime)? GetJob(string builderId)
    {
        // The returned bool can be ignored, because both ids are filled in either way.
        Persistence.GetWorldActivity(builderId, out var activityId, out var variantId);
        return FindJob(Persistence.GetWorldSlot(builderId), activityId, variantId);
    }

    private (long, long)? FindJob(string slotId, string activityId, string variantId)
    {
        // A known slot settles the answer; the activity is looked at when no slot config matches.
        if (Array.Find(worldSlots.GetAllSlotConfigs(), config => config.SlotId == slotId) is { } slot)
        {
            // The job leads to the next level: a slot at level 2 takes its time from
            // LevelInfos[3]. Past the last level there is no entry, and so no job.
            var next = slot.LevelInfos.ElementAtOrDefault(worldSlots.Persistence.GetLevel(slotId) + 1);
            return Running(worldSlots.Persistence.GetUpgradeStartTime(slotId), next?.UnlockRequirements.Time);
        }

        var variant = Array.Find(activities.GetAllActivityConfigs(), config => config.ActivityId == activityId)?.FindVariant(variantId);
        // An unlocked variant is finished work, so it is no job even if a start time is still
        // saved.
        return variant is null || activities.Persistence.IsUnlocked(activityId, variantId)
            ? null
            : Running(activities.Persistence.GetUnlockStartTime(activityId, variantId), variant.UnlockRequirements.Time);

        static (long, long)? Running(long start, SerializableTimeSpan? time) =>
            start == JobTime.None || time is null ? null : (start, time.TotalSeconds);
    }
}
