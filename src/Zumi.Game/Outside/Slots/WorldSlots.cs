/*
 * Hands out the live WorldSlot of each registered building and answers questions about the rest
 * from configs and saved rows. WorldSlotView registers a slot when enabled and deregisters it when
 * disabled, so GetSlot works only in between, while IsBuilt does not need a live slot.
 */
using Zumi.Game.Progression;
using Zumi.Game.Progression.Unlocks;

namespace Zumi.Game.Outside.Slots;

/// <inheritdoc cref="IWorldSlots"/>
public sealed class WorldSlots : IWorldSlots
{
    private readonly Dictionary<string, WorldSlot> slots = [];
    private readonly Dictionary<string, WorldSlotConfig> configs =
        BundleResources.LoadAllAssets<WorldSlotConfig>(WorldSlotConfig.Bundle).ToDictionary(config => config.SlotId);

    public event Action<string>? OnSlotRegistered;

    public WorldSlotPersistence Persistence => field ??= new(configs);

    /// <summary>
    /// Gives one unlock for each different pet level of a building: levels that need 1, 3, 3 and 5
    /// give three, all with the first level's sprite.
    /// </summary>
    [UnlockSource]
    public static IEnumerable<Unlock> Unlocks() =>
        from config in Services.Get<IWorldSlots>().GetAllSlotConfigs()
        from level in config.LevelInfos.DistinctBy(level => level.UnlockRequirements.ZumiLevel)
        select new Unlock(level.UnlockRequirements.ZumiLevel, UnlockKind.WorldSlot, config.SlotId, config.LevelInfos[0]
            .UnlockSprite, config.NameKey);

    public Task Init(IDatabaseProvider databaseProvider) => Persistence.Init(databaseProvider);

    public WorldSlot RegisterSlot(WorldSlotConfig slotConfig)
    {
        if (!slots.TryGetValue(slotConfig.SlotId, out var slot))
        {
            // Stored before the event is raised, so that listeners can already call GetSlot.
            slot = slots[slotConfig.SlotId] = new WorldSlot(slotConfig, Persistence);
            OnSlotRegistered?.Invoke(slot.SlotId);
        }

        return slot;
    }

    public void DeregisterSlot(string slotId)
    {
        // Deinit comes first, or the dropped slot would go on reacting to pet levels. An unknown
        // id throws.
        slots[slotId].Deinit();
        slots.Remove(slotId);
    }

    public WorldSlot GetSlot(string slotId) => slots[slotId];

    public bool IsSlotRegistered(string? slotId) => slotId is not null && slots.ContainsKey(slotId);

    public WorldSlotConfig GetSlotConfig(string slotId) => configs[slotId];

    public WorldSlotConfig[] GetAllSlotConfigs() => [.. configs.Values];

    public bool IsBuilt(string slotId) => Persistence.GetLevel(slotId) >= 0;
}
