using Zumi.Game.Outside.Activities;
using Zumi.Game.Outside.Slots;

namespace Zumi.Game.Outside.Builders;

/// <summary>The workers of the village. Every purchase of a level or a variant needs an idle one.</summary>
public interface ISlotBuilders
{
    SlotBuildersPersistence Persistence { get; }

    /// <summary>Only for use outside, where the slots are registered.</summary>
    WorldSlot? GetWorldSlotFromBuilder(string builderId);

    /// <summary>Only for use outside, where the activities are registered.</summary>
    OutsideActivity? GetWorldActivityFromBuilder(string builderId);

    bool IsBuilderWorking(string builderId);

    bool TryGetAvailableBuilder(WorldSlotType slotType, out string builderId);

    /// <summary>The saved start and length of a builder's job, in seconds. It can be asked anywhere.</summary>
    (long StartTime, long TotalTime)? GetJob(string builderId);
}
