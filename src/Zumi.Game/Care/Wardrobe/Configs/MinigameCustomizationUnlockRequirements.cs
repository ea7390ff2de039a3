using Zumi.Game.Arcade.Medals;

namespace Zumi.Game.Care.Wardrobe.Configs;

/// <summary>The medal that an item needs.</summary>
public sealed record MinigameCustomizationUnlockRequirements(string MinigameId, MedalRank MedalRank);
