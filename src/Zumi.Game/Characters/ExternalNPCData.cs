using Zumi.Game.Characters.Graphs.Stored;
using Zumi.Game.Characters.Service;

namespace Zumi.Game.Characters;

/// <summary>Who a character is, and the graph that it acts out.</summary>
[Config]
public sealed class ExternalNPCData : Asset
{
    public const string Bundle = "scriptable-obj/npc/npc-data";

    /// <summary>What its timers, products, visits and badges are stored under.</summary>
    public required string NpcId { get; init; }

    public required string NpcNameKey { get; init; }
    public required GraphContainer NpcGraph { get; init; }

    /// <summary>None for a character who is always there.</summary>
    public NpcSpawnerConfig? SpawnerConfig { get; init; }

    public required float PerceptionRadius { get; init; }
}
