using Zumi.Game.Presentation.Localizing;

namespace Zumi.Game.Progression.Quests;

/// <summary>What every kind of quest has. One without a category is never handed out.</summary>
public sealed record QuestParams(QuestCategory? QuestCategory, int CoinRewardAmount, [property: TextKey] string LocalizationKey);
