namespace Zumi.Game.Progression.FunBar.FunMode;

/// <summary>What fun mode does for a minigame or a wardrobe item. The numbers are stored.</summary>
[Flags]
public enum FunModeBenefit
{
    None = 0,
    MultiplyCoins = 1,
    PriceDiscount = 2,
}
