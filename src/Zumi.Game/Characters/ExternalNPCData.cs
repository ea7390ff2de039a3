using Zumi.Game.Characters.Graphs.Stored;
using Zumi.Game.Characters.Service;

namespace Zumi.Game.Characters;

/// <summary>Who a character is, what it says, and the graph that it acts out.</summary>
[Config]
public sealed class ExternalNPCData : Asset
{
    public const string Bundle = "scriptable-obj/npc/npc-data";

    /// <summary>The id that timers, products, the market and analytics know the character by.</summary>
    public required string NpcId { get; init; }

    public required string NpcNameKey { get; init; }
    public required GraphContainer NpcGraph { get; init; }

    /// <summary>None for a character who is always there.</summary>
    public NpcSpawnerConfig? SpawnerConfig { get; init; }

    /// <summary>Lines for the random talk.</summary>
    public DialogData[] ShortTexts { get; init; } = [];

    /// <summary>Lines about what the pet wears.</summary>
    public CustomizationDialogData[] CustomizationDialogDatas { get; init; } = [];

    public BuildingDialogData[] BuildingTexts { get; init; } = [];
    public DialogData[] StoryTexts { get; set; } = [];

    /// <summary>How near the pet must come to be noticed, in world units.</summary>
    public required float PerceptionRadius { get; set; }

    /// <summary>One of the character's timers, as the stored timers know it.</summary>
    public string TimerKey(string timerId) => $"{NpcId}_{timerId}";
}
