using Zumi.Game.Pet.Energies;

namespace Zumi.Game.Arcade;

/// <summary>A change of an energy for each tick played, charged when the run finishes. A tick of 0 seconds switches it off.</summary>
public sealed record EnergyChangePerTime(EnergyType EnergyType, float TickTime, float ChangePerTick);

/// <summary>An item, or the run's "coins", given in whole units as play goes on.</summary>
public sealed record ItemChangePerTime(string ItemId, float TickTime, float ChangePerTick);

public sealed record EnergyChangeUpfront(EnergyType EnergyType, float UpfrontChange);

/// <summary>What starting any run costs.</summary>
[Config]
public sealed class ArcadeEnergiesChangeUpfront
{
    public const string Address = "minigame/arcade-energies-change-upfront/ArcadeEnergiesChangeUpfront";

    public required EnergyChangeUpfront[] EnergiesChangeUpfront { get; init; }
}
