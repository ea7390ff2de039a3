/*
 * Completes the village of the Everything save, and lends Build to journeys that need a single
 * building raised.
 */
using Zumi.Game.Outside.Activities;
using Zumi.Game.Outside.Slots;

namespace Zumi.Dev.Journeys.Outside;

/// <summary>What the ready saves have built.</summary>
public static class VillageSaves
{
    [SaveStep(Saves.Everything)]
    public static void BuildEverything(Player player)
    {
        foreach (var slot in Services.Get<IWorldSlots>().GetAllSlotConfigs())
        {
            // Build takes a count of levels and stores it less one: a slot with three LevelInfos
            // is saved as level 2, its last.
            Build(slot.SlotId, slot.LevelInfos.Length);
        }

        var activities = Services.Get<IOutsideActivitiesService>();
        foreach (var config in activities.GetAllActivityConfigs())
        {
            Array.ForEach(config.VariantInfos, variant => activities.Persistence.SetUnlocked(config.ActivityId, variant.VariantId, true));
        }
    }

    /// <summary>To be called at home.</summary>
    public static void Build(string slotId, int levels = 1) => Services.Get<IWorldSlots>().Persistence.SetLevel(slotId, levels - 1);
}
