using Zumi.Game.Arcade.Leaderboards;
using Zumi.Game.Arcade.Medals;
using Zumi.Game.Arcade.Session;
using Zumi.Game.Engagement.Tutorial;
using Zumi.Game.Pet.Items;
using Zumi.Game.Presentation.Localizing;
using Zumi.Game.Progression.FunBar.FunMode;

namespace Zumi.Game.Arcade.Popups;

/// <summary>The end of a run: its score and progress, then its coins, then the choice between a replay and the arcade.</summary>
public sealed class PopupMinigameEndGame : ArcadePopup
{
    private const string HighScoreAudioName = "minigame_highscore";
    private const float CountSeconds = .7f;

    private bool coinsTaken;

    public required Label HighScoreText { get; init; }

    /// <summary>The words on the ribbon: a run that scored nothing is not praised as well played.</summary>
    public required TextLocalize Title { get; init; }

    public required Label ScoreText { get; init; }

    /// <summary>The words on the way back: in the tutorial it leads home, and says so.</summary>
    public required TextLocalize BackLabel { get; init; }

    public required Label CoinsEarnedText { get; init; }

    public required Node NewRecord { get; init; }

    public required RewardedAdButton RewardedAdButton { get; init; }

    public required Node CollectButton { get; init; }

    public required Node ReplayButtons { get; init; }

    public required Node CollectedCoinsFeedbackImage { get; init; }

    public required Node Waiting { get; init; }

    public required MedalProgressionEndView MedalProgressionEndView { get; init; }

    public required RankingProgressionEndView RankingProgressionEndView { get; init; }

    public required CoinTextMultiplier CoinTextMultiplier { get; init; }

    private MinigameInstance Minigame => field ??= Session.RequireRun();

    private int Coins => Minigame.CoinsCollected + Minigame.ExtraCoinsCollected;

    public void OnContinueButtonEvent()
    {
        if (!IsClosing && !coinsTaken)
        {
            coinsTaken = true;
            Session.ApplyGainedCoins(Minigame);
            ShowCoinReward(Coins);
            ShowRestartState();
        }
    }

    public void RestartMinigame() => CloseThen(Session.HasEnoughUpfrontEnergy() ? Session.RestartMinigameInstance : Session.DisplayOutOfEnergyPopup);

    public void ReturnToArcade()
    {
        if (Services.Get<TutorialWrapper>().IsTutorialOver)
        {
            CloseThen(() => Session.ReturnToArcade().Forget());
        }
        else if (Session.IsSessionOpen)
        {
            // The popup stays, and the tutorial leads on.
            Sfx.Play("popup_close");
            Session.EndSession();
            Services.Get<IAdsService>().ScheduleInterstitial(MinigameAdapterService.InterstitialPlacement);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ScreenFlow.LockBackButton(this);
        CoinsEarnedText.Text = $"{Coins}";
        Title.Key = Minigame.Score > 0 ? "minigame_end_title" : "minigame_end_title_try";
        BackLabel.Key = Services.Get<TutorialWrapper>().IsTutorialOver ? "minigame_to_arcade" : "minigame_to_home";
        RewardedAdButton.AnalyticsSubType = Minigame.MinigameConfig.MinigameId;
        RewardedAdButton.OnRewardedAdWatched += OnRewardedAdWatched;
        Present().Forget();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        ScreenFlow.UnlockBackButton(this);
    }

    private void ShowCoinReward(int coins) =>
        ArcadePrizes.Show([new ItemAmount(Inventory.SoftCurrencyId, coins)], reason: ArcadePrizes.For("reward_reason_run", Minigame.MinigameConfig)).Forget();

    private async Task Present()
    {
        string id = Minigame.MinigameConfig.MinigameId;

        // A trial play and the tutorial's guided run show what was scored but keep no best, no medal points and no place.
        bool counts = !Session.IsTryNow && Services.Get<TutorialWrapper>().IsTutorialOver;
        MedalProgressionEndView.Node.Active = RankingProgressionEndView.Node.Active = counts;
        MedalProgressionEndView.MedalsProgressionView.Setup(id);
        CoinTextMultiplier.SetState(Session.IsBoostedByFunMode);
        try
        {
            int best = await Minigames.MinigameMedals.GetHighScore(id);
            HighScoreText.Text = Localization.Instance.GetAndFormat("popup_minigame_end_game_high_score", best);
            _ = Tween.Count(0, Minigame.Score, CountSeconds, score => ScoreText.Text = $"{score}").Unscaled().BoundTo(Node)
                .OnComplete(() => CheckMinigameHighscoreSound(best, counts));
            if (await Session.SettleRun(Minigame, counts) is { } settled)
            {
                await RankingProgressionEndView.Setup(settled.Climb, best);
                await MedalProgressionEndView.StartMedalFlow(Minigame.MinigameConfig, settled.MedalTotalBefore);
                await RankingProgressionEndView.StartRankingFlow();
            }
        }
        finally
        {
            // Whatever went wrong, the player must be able to leave.
            ScreenFlow.UnlockBackButton(this);
            (Waiting.Active, CollectButton.Active, RewardedAdButton.Node.Active) = (false, true, true);
        }
    }

    private void CheckMinigameHighscoreSound(int best, bool counts)
    {
        // The best shown was read before this run was stored: beside a new record it is the best that the run beat.
        NewRecord.Active = counts && Minigame.Score > best;
        if (NewRecord.Active)
        {
            HighScoreText.Text = Localization.Instance.GetAndFormat("popup_minigame_end_game_previous_best", best);
        }

        if (Minigame.Score >= best)
        {
            MinigameAudio.PlayOnce(HighScoreAudioName);
        }
    }

    /// <summary>Pays only while the choice is open: a video that ends after Collect, or a second answer, brings nothing.</summary>
    private void OnRewardedAdWatched()
    {
        if (coinsTaken)
        {
            Log.Info("[Arcade] A video answered after the run's coins were taken; nothing more is paid");
            return;
        }

        coinsTaken = true;
        int earned = Coins;
        int total = MinigameEndConfig.Shared.CoinAdBonusMultiplier * earned;
        CoinsEarnedText.Text = $"{total}";
        Session.ApplyGainedCoins(Minigame);
        Session.ApplyExtraCoins(Minigame, total - earned);
        ShowCoinReward(total);
        ShowRestartState();
    }

    /// <summary>The coins are taken, with or without the video: neither choice is on offer again.</summary>
    private void ShowRestartState() =>
        (CollectButton.Active, RewardedAdButton.Node.Active, ReplayButtons.Active, CollectedCoinsFeedbackImage.Active) = (false, false, true, true);
}
