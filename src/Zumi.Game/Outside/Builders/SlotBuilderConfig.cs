namespace Zumi.Game.Outside.Builders;

/// <summary>The kinds of job that builders take.</summary>
public enum WorldSlotType
{
    Building = 0,
    Decoration = 1,
}

/// <summary>A worker who does one job at a time.</summary>
[Config]
public sealed class SlotBuilderConfig : Asset
{
    public const string Bundle = "scriptable-obj/slot-builder-config";

    /// <summary>The forewoman's id.</summary>
    public const string Architect = "Architect";

    public string ZumiId => AssetName;
    public bool IsPremium { get; init; }
    public WorldSlotType SlotType { get; init; }
}
