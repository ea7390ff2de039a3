using System.Globalization;

namespace Zumi.Game.Pet.Hud;

/// <summary>Shows what an item does to one energy, as a signed number in green or red.</summary>
public sealed class EnergyStatusIcon : Component
{
    private static readonly Color Positive = new(.33f, 1, .43f, 1);
    private static readonly Color Negative = new(1, .42f, .33f, 1);

    public required Label ValueText { get; init; }

    /// <summary>An amount of 0 leaves it as it is.</summary>
    public void SetEnergy(float energyValue)
    {
        if (energyValue != 0)
        {
            Node.Active = true;
            ValueText.Text = (energyValue > 0 ? "+" : "") + energyValue.ToString(CultureInfo.InvariantCulture);
            ValueText.Color = energyValue > 0 ? Positive : Negative;
        }
    }

    public void DismissIcon() => Node.Active = false;
}
