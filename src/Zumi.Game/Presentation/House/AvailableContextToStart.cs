namespace Zumi.Game.Presentation.House;

/// <summary>The contexts in which a saved game may resume.</summary>
[Config]
public sealed class AvailableContextToStart
{
    public const string Bundle = "scriptable-obj/house-context-config";

    public required List<HouseContextEnum> Contexts { get; init; }
}
