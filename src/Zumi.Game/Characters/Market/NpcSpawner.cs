using Zumi.Game.Characters.Service;

namespace Zumi.Game.Characters.Market;

/// <summary>
/// Shows a visiting character while it is in the village, and begins its first visit. It looks once, when the village is opened: a
/// character who leaves while the player watches goes at the next visit of the village.
/// </summary>
public sealed class NpcSpawner : Component
{
    public required Node NpcObject { get; init; }
    public required ExternalNPC ExternalNpc { get; init; }

    protected override void OnEnabled()
    {
        var spawner = Services.Get<INpcSpawnerService>();
        var npcId = ExternalNpc.ExternalNpcData.NpcId;
        spawner.SpawnIfNeverSpawned(npcId);
        NpcObject.Active = spawner.IsNpcSpawned(npcId);
    }
}
