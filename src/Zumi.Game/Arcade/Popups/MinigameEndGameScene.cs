/*
 * Builds the node tree of the end-of-run popup and wires it to PopupMinigameEndGame, which fills
 * in the texts and decides what shows when. The views come first, because the popup takes them as
 * required properties, and the clicks are wired once it exists. Collect and the ad button appear
 * when the run has been presented; taking the coins by either one swaps them for the replay row.
 */
using Zumi.Game.Arcade.Leaderboards;
using Zumi.Game.Arcade.Medals;
using Zumi.Game.Arcade.Session;
using Zumi.Game.Presentation.Identifiers;
using Zumi.Game.Presentation.Localizing;
using Zumi.Game.Progression.FunBar.FunMode;

namespace Zumi.Game.Arcade.Popups;

[Popup(MinigameAdapterService.EndGamePopup)]
public sealed class MinigameEndGameScene : PopupScene
{
    protected override Node Content()
    {
        // The score counts up from 0 before the popup decides on the record tag, so the tag starts
        // hidden.
        var score = Kit.Column(
            Kit.Text(out var scoreText, "0", 140).Outlined(Palette.Special.Shaded().Shaded()).Named("FinalScore"),
            Kit.Row(
                Kit.Picture("icons/crown", 56),
                Kit.Text(out var best, size: 40).Named("HighScore"),
                Springing(Kit.Tag("minigame_new_record", Palette.Alert)).Named("NewRecord").Out(out Node record)).Gap(16).Tall(64)).Gap(0);
        var coins = Kit.Well(Kit.Row(
            Kit.Amount("icons/coin", "", 72).Named("CoinsEarned").Out(out Label coinsText),
            Springing(Kit.Picture("icons/done", 72)).Out(out Node collected),
            Springing(AdButton(out var ad))).Tall(124).Gap(36)).Padded(20).With(BenefitTags.Coins(out var multiplier).Pinned(Anchor.TopLeft, 70));
        var collect = Springing(Kit.Button("minigame_collect").Named("Collect").Wide(560)).With(new ObjectIdentifier("MinigameEnd_Collect"));
        var choice = Springing(Kit.Row(
            Kit.Button("minigame_to_arcade", ButtonType.Default).Named("ToArcade").Wide(390).Out(out Button back)
                .With(new ObjectIdentifier("MinigameEnd_ToArcade")),
            Kit.Button("minigame_replay", icon: "icons/replay").Named("Replay").Wide(390).Out(out Button replay)));
        var layer = MinigameMedalRewardsLayer.Build(out var rewardsLayer);
        var medals = MedalsProgressionView.Build().Out(out MedalsProgressionView bar);
        var ranking = RankingProgressionEndView.Build();
        var waiting = Kit.Spinner(90);
        PopupMinigameEndGame popup = null!;
        // The click is a lambda because popup is still null here: it reads the variable when it
        // runs. A direct popup.ReturnToArcade would be bound to the null at once and fail. The
        // popup cannot be made earlier, since its title is looked up in the panel, and the panel
        // needs this row.
        var buttons = Kit.Row(waiting, collect, choice).Tall(148).With(new Button(() => popup.ReturnToArcade()) { Interactable = false }, new BackKeyButtonOverload());
        var panel = Kit.Panel("minigame_end_title", score, medals, ranking, coins, buttons).Gap(24);
        popup = new PopupMinigameEndGame
        {
            Title = panel.Child("Ribbon/Title").Get<TextLocalize>(),
            ScoreText = scoreText,
            BackLabel = back.Node.FindBelow<TextLocalize>(includeInactive: true) ?? throw new InvalidOperationException("The way back has no words."),
            HighScoreText = best,
            NewRecord = record,
            CoinsEarnedText = coinsText,
            RewardedAdButton = ad,
            CollectButton = collect,
            ReplayButtons = choice,
            CollectedCoinsFeedbackImage = collected,
            Waiting = waiting,
            MedalProgressionEndView = medals.Add(new MedalProgressionEndView { MedalsProgressionView = bar, MinigameMedalRewardsLayer = rewardsLayer }),
            RankingProgressionEndView = ranking.Get<RankingProgressionEndView>(),
            CoinTextMultiplier = multiplier,
        };
        // Collect only pays and reveals the replay row. The two buttons of that row are what leave
        // the popup.
        collect.Get<Button>().Clicked += popup.OnContinueButtonEvent;
        back.Clicked += popup.ReturnToArcade;
        replay.Clicked += popup.RestartMinigame;
        return new Node("EndGame", popup, panel, layer).Stretched();
    }

    /// <summary>
    /// The label reads the same multiplier that the popup pays by. With a multiplier of 3 and 40
    /// coins earned it says x3; the popup then shows 120 and passes on 120 - 40 = 80 as extra
    /// coins.
    /// </summary>
    private static Node AdButton(out RewardedAdButton ad)
    {
        var button = Kit.Button("", ButtonType.Extra, icon: "icons/ad", size: ButtonHierarchy.Secondary).Named("Bonus").Wide(280)
            .With(new RewardedAdButton { PlacementId = "minigame_coin_bonus" }, out ad);
        // The click only starts the video. Payment waits for OnRewardedAdWatched, which the popup
        // subscribes to.
        button.Get<Button>().Clicked += ad.ShowRewardedVideo;
        return button.Change<Label>(label => label.Text = $"x{MinigameEndConfig.Shared.CoinAdBonusMultiplier}");
    }

    /// <summary>
    /// Hidden from the start: a piece wrapped here stays out of sight until the popup sets it
    /// active.
    /// </summary>
    private static Node Springing(Node piece) => piece.With(new Animator("animators/pop")).Hidden();
}
