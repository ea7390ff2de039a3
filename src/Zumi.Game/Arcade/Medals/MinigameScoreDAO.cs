namespace Zumi.Game.Arcade.Medals;

/// <summary>The score of all runs of one minigame.</summary>
[SaveTable]
public sealed class MinigameScoreDAO
{
    [PrimaryKey]
    public string MinigameId { get; set; } = "";

    public int TotalEarnedScore { get; set; }

    public override string ToString() => $"MinigameId: {MinigameId} | TotalScore: {TotalEarnedScore}";
}
