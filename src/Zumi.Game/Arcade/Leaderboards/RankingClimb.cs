namespace Zumi.Game.Arcade.Leaderboards;

/// <summary>A run's way up one leaderboard: the place stored before it, and the place it reaches.</summary>
public sealed record RankingClimb(string MinigameId, int StoredPlace, int Reached);
