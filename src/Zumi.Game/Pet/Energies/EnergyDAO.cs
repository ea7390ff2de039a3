namespace Zumi.Game.Pet.Energies;

/// <summary>An energy's value when it was last saved.</summary>
[SaveTable]
public sealed class EnergyDAO
{
    [PrimaryKey] public string Id { get; set; } = "";
    public float Value { get; set; }
}
