namespace Zumi.Game.Pet.Energies;

/// <summary>The pet's needs. High is always good: full Dirt is a clean pet. The names are stored in the save.</summary>
public enum EnergyType
{
    Tiredness = 0,
    Dirt = 1,
    Hunger = 2,
    Fun = 3,
}
