/*
 * Counts photo booth events by their amount, whatever their subject, and is eligible only once the
 * booth's slot is built; if no world slots service can be got, it is not eligible.
 */
using Zumi.Game.Outside.Slots;
using Zumi.Game.Progression.Conditions;

namespace Zumi.Game.Progression.Quests.Kinds;

/// <summary>Take photos, once the booth has been built.</summary>
[Config]
public sealed class PhotoBoothQuestConfig : QuestConfig
{
    public const string PhotoBoothSlotId = "PhotoBooth";

    public override bool IsPreRequisiteFulfilled() => Services.TryGet<IWorldSlots>(out var slots) && slots.IsBuilt(PhotoBoothSlotId);

    public override Quest GetQuest() => new PhotoBoothQuest(this);

    private sealed class PhotoBoothQuest(PhotoBoothQuestConfig config) : Quest(config, ConditionsEvents.OnPhotoBoothEvent);
}
