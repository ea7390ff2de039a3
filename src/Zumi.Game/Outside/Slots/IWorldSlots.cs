namespace Zumi.Game.Outside.Slots;

/// <summary>Knows every slot's configuration, and holds a live <see cref="WorldSlot"/> for each one that is on show.</summary>
public interface IWorldSlots
{
    event Action<string>? OnSlotRegistered;

    WorldSlotPersistence Persistence { get; }

    /// <summary>A new model first catches up with what has happened since the last one.</summary>
    WorldSlot RegisterSlot(WorldSlotConfig slotConfig);

    void DeregisterSlot(string slotId);

    WorldSlot GetSlot(string slotId);

    bool IsSlotRegistered(string? slotId);

    WorldSlotConfig GetSlotConfig(string slotId);

    WorldSlotConfig[] GetAllSlotConfigs();

    /// <summary>Whether the slot has a building, at any level.</summary>
    bool IsBuilt(string slotId);
}
