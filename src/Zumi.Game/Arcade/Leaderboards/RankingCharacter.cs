namespace Zumi.Game.Arcade.Leaderboards;

/// <summary>One line of a leaderboard.</summary>
public sealed record RankingCharacter(CharacterConfig CharacterConfig, int Score);
