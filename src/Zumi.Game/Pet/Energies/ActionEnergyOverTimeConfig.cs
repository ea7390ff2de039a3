namespace Zumi.Game.Pet.Energies;

/// <summary>An activity, such as sleep, that changes energies for as long as it lasts, also while the game is closed.</summary>
[Config]
public sealed class ActionEnergyOverTimeConfig : Asset
{
    public const string Bundle = "scriptable-obj/activity-energy-over-time";

    public required EnergyPerSecond[] EnergiesPerSeconds { get; init; }
}
