using Zumi.Game.Pet.Items;
using Zumi.Game.Progression.FunBar.FunMode;
using Zumi.Game.Progression.Quests;

namespace Zumi.Game.Progression.FunBar;

/// <summary>The day's goal: which quests fill the bar, what it pays on the way, and what a full bar brings.</summary>
[Config]
public sealed class FunBarConfig
{
    public const string Address = "scriptable-obj/fun-bar/config/FunBarConfig";

    /// <summary>The first quest of a set comes from one of these.</summary>
    public QuestCategory[] CaringQuestCategories { get; init; } = [];

    /// <summary>One quest comes from each.</summary>
    public QuestCategory[] FixedQuestCategories { get; init; } = [];

    public int RandomQuestsToGenerate { get; init; }
    public QuestCategory[] RandomQuestCategories { get; init; } = [];
    public double FunBarRefreshTimeInMinutes { get; init; } = 1440;
    public double FunModeDurationInMinutes { get; init; } = 240;

    /// <summary>The fun that fills the bar, and so the number of quests in a set.</summary>
    public int FunBarMax { get; init; } = 5;

    public int SmallRewardFunAmountNeeded { get; init; } = 2;
    public int BigRewardFunAmountNeeded { get; init; } = 4;
    public EnergiesLowerBoundModifier MinEnergyPercentages { get; init; } = new();
    public int NumCustomizationDiscounts { get; init; } = 3;

    /// <summary>From 0, no discount, to 1, free.</summary>
    public float CustomizationDiscount { get; init; } = .5f;

    /// <summary>-1 boosts every minigame.</summary>
    public int NumMultipliedCoinsMinigames { get; init; } = 3;

    public float MinigameCoinsMultiplier { get; init; } = 2;

    /// <summary>Given once in place of a chest's wardrobe items that the player already owns.</summary>
    public ItemAmount[] CustomizationSwapRewards { get; init; } = [];

    public IEnumerable<QuestCategory> QuestCategories => CaringQuestCategories.Union(FixedQuestCategories).Union(RandomQuestCategories);
}
