using Zumi.Game.Arcade.Medals;
using Zumi.Game.Pet.Items;

namespace Zumi.Game.Arcade.Challenges;

/// <summary>A daily challenge as its minigame writes it: the score to reach, and what a player must have done to be offered it.</summary>
public sealed class ChallengeTerms
{
    public required int TargetScore { get; init; }

    public bool MinigameShouldBeUnlocked { get; init; } = true;

    /// <summary>Negative for none.</summary>
    public int MinimumLevel { get; init; } = -1;

    /// <summary>The leaderboard place, from 0, that must have been reached. Negative for none.</summary>
    public int MinimumRank { get; init; } = -1;

    public MedalRank MinimumMedal { get; init; } = MedalRank.Unranked;

    /// <summary>In place of the arcade's usual prize.</summary>
    public ItemAmountList? ChallengeRewards { get; init; }
}
