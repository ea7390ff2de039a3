using Zumi.Game.Presentation.House;

namespace Zumi.Game.Pet.Energies;

/// <summary>How one energy starts, runs down and makes itself felt.</summary>
[Config]
public sealed class EnergyConfig
{
    public required EnergyType EnergyId { get; init; }
    public Sprite? Icon { get; init; }

    /// <summary>The change in a second; negative for decay.</summary>
    public float ChangeValueAmount { get; init; }

    public required float TotalValue { get; init; }
    public float StartValue { get; init; }

    /// <summary>At or below this fraction the pet has the status.</summary>
    public float EnergyWarningPercentage { get; init; }

    /// <summary>At or below this fraction the status is urgent.</summary>
    public float EnergyCriticalPercentage { get; init; }

    public ZumiStatus LackOfEnergyStatus { get; init; }
    public HouseContextEnum AssociatedContext { get; init; }
}
