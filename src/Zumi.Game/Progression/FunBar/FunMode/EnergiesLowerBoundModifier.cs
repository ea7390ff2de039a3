namespace Zumi.Game.Progression.FunBar.FunMode;

/// <summary>The fraction of each energy below which it cannot fall during fun mode.</summary>
public sealed record EnergiesLowerBoundModifier(float Tiredness = 0, float Dirt = 0, float Hunger = 0, float Fun = 0);
