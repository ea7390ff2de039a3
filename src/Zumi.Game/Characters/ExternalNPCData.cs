using Zumi.Game.Characters.Graphs.Stored;

namespace Zumi.Game.Characters;

/// <summary>Who a character is, and the graph that it acts out.</summary>
[Config]
public sealed class ExternalNPCData : Asset
{
    public const string Bundle = "scriptable-obj/npc/npc-data";

    public string NpcId => AssetName;
    public required string NpcNameKey { get; init; }
    public required GraphContainer NpcGraph { get; init; }
    public required float PerceptionRadius { get; init; }
}
