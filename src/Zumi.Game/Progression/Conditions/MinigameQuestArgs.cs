namespace Zumi.Game.Progression.Conditions;

/// <summary>The result of a minigame run.</summary>
public sealed class MinigameQuestArgs : QuestArgs
{
    public int CoinAmount { get; init; }
    public int PointsAmount { get; init; }
    public string MinigameId { get; init; } = "";
}
