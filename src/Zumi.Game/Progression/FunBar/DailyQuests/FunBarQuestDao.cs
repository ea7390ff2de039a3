namespace Zumi.Game.Progression.FunBar.DailyQuests;

/// <summary>One quest of the day's set.</summary>
[SaveTable]
public sealed class FunBarQuestDao
{
    [PrimaryKey] public int Position { get; set; }
    public string QuestConfigId { get; set; } = "";
    public int CurrentCounting { get; set; }

    /// <summary>The reward of a completed quest until it has been paid. It is owed even if the quest can no longer be loaded.</summary>
    public int UnpaidCoins { get; set; }
}
