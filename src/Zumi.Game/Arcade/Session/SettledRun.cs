using Zumi.Game.Arcade.Leaderboards;

namespace Zumi.Game.Arcade.Session;

/// <summary>What a settled run stored for the leaderboard and the medals, for the end of the run to show on its way there.</summary>
public sealed record SettledRun(RankingClimb Climb, int MedalTotalBefore);
