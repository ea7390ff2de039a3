namespace Zumi.Game.Pet.Energies;

/// <summary>What an activity does to one energy, and whether that energy's own decay rests meanwhile.</summary>
public sealed record EnergyPerSecond(EnergyType EnergyId, float Amount, bool StopRegularEnergy = false);
