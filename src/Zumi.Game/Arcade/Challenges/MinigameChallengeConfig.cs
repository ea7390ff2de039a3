using Zumi.Game.Arcade.Leaderboards;
using Zumi.Game.Pet.Items;

namespace Zumi.Game.Arcade.Challenges;

/// <summary>A challenge that can be drawn: a minigame, an opponent and the terms.</summary>
public sealed record MinigameChallengeConfig(MinigameConfig MinigameConfig, NpcConfig NpcConfig, ChallengeTerms Terms)
{
    public string ChallengeId => $"{MinigameId}_{TargetScore}";

    public string MinigameId => MinigameConfig.MinigameId;

    public int TargetScore => Terms.TargetScore;

    public ItemAmountList ChallengeRewards => Terms.ChallengeRewards ?? ArcadeDefaults.Shared.ChallengeRewards;

    // The pet's moods are faces that its coloured portrait wears.
    public AssetRef<Sprite> ZumiImageChallenge => "scriptable-obj/char-config/you-challenge";

    public AssetRef<Sprite> ZumiImageWin => "scriptable-obj/char-config/you-win";

    public AssetRef<Sprite> ZumiImageDefeat => "scriptable-obj/char-config/you-defeat";

    /// <summary>The opponent is whoever stands nearest to the target on the leaderboard.</summary>
    public static IEnumerable<MinigameChallengeConfig> Of(MinigameConfig minigame, IReadOnlyList<RankingCharacter> leaderboard) =>
        minigame.Challenges.Select(terms => new MinigameChallengeConfig(
            minigame, (NpcConfig)leaderboard.MinBy(rival => Math.Abs(rival.Score - terms.TargetScore))!.CharacterConfig, terms));
}
