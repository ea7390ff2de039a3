namespace Zumi.Game.Care.Wardrobe.Configs;

/// <summary>The medal that an item needs.</summary>
public sealed record MinigameCustomizationUnlockRequirements(string MinigameId, string MedalRank);
