namespace Zumi.Game.Pet.Hud;

/// <summary>A colour for a range of fractions, both ends included.</summary>
public sealed record EnergyButtonBarFeedbackColor(Color Color, float InitialPercentage, float FinalPercentage);
