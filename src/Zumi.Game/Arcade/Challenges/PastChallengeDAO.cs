namespace Zumi.Game.Arcade.Challenges;

/// <summary>A challenge that has been drawn since the history last began anew.</summary>
[SaveTable]
public sealed class PastChallengeDAO
{
    [PrimaryKey]
    public string ChallengeId { get; set; } = "";
}
