using Zumi.Game.Arcade.Leaderboards;
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Game.Arcade.Challenges;

/// <summary>What the challenge's popups have in common.</summary>
public static class ChallengePieces
{
    public static MinigameChallenge Daily => Services.Get<MinigamesService>().MinigameChallenge;

    /// <summary>The popups open only while there is one.</summary>
    public static MinigameChallengeConfig Current => Daily.CurrentChallenge ?? Daily.ChallengeConfigs[0];

    public static int RunScore => Services.Get<MinigamesService>().MinigameAdapterService.CurrentMinigame?.Score ?? 0;

    /// <summary>The pet, in its own colour, and its opponent face to face, each over its points if there are any to show.</summary>
    public static Node Duel(AssetRef<Sprite> zumi, object? zumiPoints, AssetRef<Sprite> npc, object? npcPoints) => Kit.Row(
        Side("You", PetColouredPortrait.Build(240, zumi), CharacterConfig.PlayerConfig, zumiPoints, Palette.Zumi),
        Kit.Title("popup_arcade_challenge_versus").Outlined(Palette.Alert.Shaded()).With(new Animator("animators/pulse")),
        Side("Opponent", Kit.Picture(npc.Load(), 240), Current.NpcConfig, npcPoints, Palette.Orange));

    /// <summary>What the run itself won, which is the player's whether the challenge was won or not.</summary>
    public static Node RunCoins()
    {
        var run = Services.Get<MinigamesService>().MinigameAdapterService.CurrentMinigame;
        var coins = (run?.CoinsCollected ?? 0) + (run?.ExtraCoinsCollected ?? 0);
        return Kit.Well(Kit.Row(Kit.Line("popup_arcade_challenge_run_coins"), Kit.Amount("icons/coin", $"{coins}", 56)).Gap(40))
            .Named("RunCoins").Padded(18);
    }

    public static Node Prize() =>
        Kit.Well(Kit.Row(Kit.Line("popup_arcade_challenge_prize"), RewardView.Fill(Kit.Row().Gap(40), Current.ChallengeRewards.ItemAmounts)).Gap(40))
            .Named("Prize").Padded(18);

    private static Node Side(string name, Node face, CharacterConfig who, object? points, Color color) => Kit.Column(
        Kit.Tile(face, color, 290),
        Kit.Caption(who.CharacterNameLocalizationKey),
        points is null ? null : Kit.Text($"{points} {Localization.Instance.Get(points is 1 ? "popup_arcade_challenge_point" : "popup_arcade_challenge_points")}", 46).Named("Points")).Named(name).Gap(6).Wide(300);
}
