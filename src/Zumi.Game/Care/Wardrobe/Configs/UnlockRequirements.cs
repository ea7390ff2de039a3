namespace Zumi.Game.Care.Wardrobe.Configs;

/// <summary>The level from which an item can be had, and its price in coins; 0 is free.</summary>
public sealed record UnlockRequirements(int ZumiLevel, int Price);
