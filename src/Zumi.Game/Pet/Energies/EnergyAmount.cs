namespace Zumi.Game.Pet.Energies;

/// <summary>What one use of something does to one energy.</summary>
public sealed record EnergyAmount(EnergyType EnergyType, float Amount);
