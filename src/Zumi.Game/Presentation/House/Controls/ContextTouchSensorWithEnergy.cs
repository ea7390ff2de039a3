using Zumi.Game.Pet.Energies;

namespace Zumi.Game.Presentation.House.Controls;

/// <summary>A piece of furniture that answers a tap only while one of the pet's energies is low enough.</summary>
public sealed class ContextTouchSensorWithEnergy : ContextTouchSensor
{
    public EnergyType EnergyTypeToEnter { get; init; } = EnergyType.Dirt;
    public required int MaxEnergyToEnter { get; init; }

    /// <summary>Raised for a tap that would have led on but for the need's level.</summary>
    public event Action? OnRefused;

    protected override void OnTap(Vector2 point)
    {
        if (Services.Get<IEnergyService>().GetEnergyAmount(EnergyTypeToEnter) <= MaxEnergyToEnter)
        {
            base.OnTap(point);
        }
        else if (IsListening)
        {
            OnRefused?.Invoke();
        }
    }
}
