namespace Zumi.Game.Pet.Hud;

/// <summary>The colours of a need's bar, by how full it is.</summary>
[Config]
public sealed class EnergyButtonBarFeedbackConfig
{
    public required EnergyButtonBarFeedbackColor[] EnergyButtonBarColors { get; init; }

    /// <summary>The colour of the first range that holds the fraction, if any does.</summary>
    public Color? ColorAt(float fraction)
    {
        foreach (var range in EnergyButtonBarColors)
        {
            if (range.InitialPercentage <= fraction && fraction <= range.FinalPercentage)
            {
                return range.Color;
            }
        }

        return null;
    }
}
