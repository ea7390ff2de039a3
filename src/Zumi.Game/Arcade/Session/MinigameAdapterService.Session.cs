using Zumi.Game.Arcade.Hall;
using Zumi.Game.Arcade.Leaderboards;
using Zumi.Game.Engagement.Tutorial;
using Zumi.Game.Pet.Items;
using Zumi.Game.Presentation.Badges;
using Zumi.Game.Presentation.Identifiers;
using Zumi.Game.Progression.Conditions;
using Zumi.Game.Progression.FunBar;
using Zumi.Game.Progression.FunBar.FunMode;
using Zumi.Game.Progression.Levels;

namespace Zumi.Game.Arcade.Session;

public sealed partial class MinigameAdapterService
{
    public const string InterstitialPlacement = "fromMinigameToArcade";

    private bool isReplayChosen;

    public event Action? OnMinigameRewardsApplied;

    /// <summary>Carries the minigame's id. Raised for each settled run, and for a cancelled visit.</summary>
    public event Action<string>? OnMinigameFlowFinished;

    /// <summary>From opening a minigame until its last run is settled.</summary>
    public bool IsSessionOpen { get; private set; }

    public bool IsBoostedByFunMode { get; private set; }

    public float CoinsMultiplier { get; private set; } = 1;

    /// <summary>Its signal tells the tutorial that the player has left a minigame.</summary>
    public DynamicObjectIdentifier OnMinigameEnd => field ??= CreateEndIdentifier();

    private static ILogger Logger => Services.Get<ILogger>();

    /// <summary>Opens a minigame, unless one is open, and does not wait for the run.</summary>
    public Task InitMinigame(string minigameId, bool? isTryNow = null)
    {
        if (IsSessionOpen)
        {
            return Task.CompletedTask;
        }

        var config = GetMinigameConfig(minigameId) ?? throw new ArgumentException($"There is no minigame \"{minigameId}\".");
        var funBar = Services.Get<IFunBarService>();
        IsBoostedByFunMode = funBar.FunModeHandler.HasBenefit(FunModeBenefit.MultiplyCoins, minigameId);
        CoinsMultiplier = IsBoostedByFunMode ? funBar.FunBarConfig.MinigameCoinsMultiplier : 1;
        CurrentMinigame = new MinigameInstance(config);
        CurrentMinigame.OnLastBreath += () => OnLastBreath?.Invoke();
        IsTryNow = isTryNow ?? IsTryNow;
        (IsSessionOpen, IsMinigameReady, IsMinigameFinished, IsMinigamePaused, awaitsTouch) = (true, false, false, false, false);
        WatchOverPlay(true);
        RunSession(CurrentMinigame).Forget();
        return Task.CompletedTask;
    }

    /// <summary>Settles the run and plays the same minigame again.</summary>
    public void RestartMinigameInstance()
    {
        isReplayChosen = true;
        RequireRun().MinigameCompletion.TrySetResult(true);
    }

    /// <summary>Settles the run and closes the session. The caller chooses the next screen.</summary>
    public void EndSession()
    {
        OnMinigameEnd.SendSignal();
        RequireRun().DestroyInstance();
    }

    public async Task ReturnToArcade()
    {
        EndSession();
        Services.Get<IAdsService>().ScheduleInterstitial(InterstitialPlacement);
        await screenFlowController.TransitionEnd;
        await screenFlowController.PushScreen(ArcadeScreen.Name);
    }

    /// <summary>
    /// Pays the run's coins, stores its high score where the run records one, and where it counts for the leaderboard and the medals,
    /// its climb and its medal points with the prizes of both, all in one trade: a run whose score is kept has its coins too, and a
    /// prize that the end of the run goes on to show is already the player's. Gives the climb and the medal total before the run, or none.
    /// </summary>
    public async Task<SettledRun?> SettleRun(MinigameInstance run, bool records, bool counts)
    {
        var minigames = Services.Get<MinigamesService>();
        var medals = minigames.MinigameMedals;
        string id = run.MinigameConfig.MinigameId;
        await medals.GetHighScore(id);
        var settled = counts ? new SettledRun(await minigames.MinigameRanking.PlanClimb(run), medals.GetMedalViewConfig(id).TotalEarnedScore) : null;
        Trade.Run(() =>
        {
            ApplyGainedCoins(run);
            if (records)
            {
                medals.KeepBetterHighScore(id, run.Score);
            }

            if (settled is not null)
            {
                minigames.MinigameRanking.Climb(settled.Climb);
                medals.PrizesBetween(id, settled.MedalTotalBefore, settled.MedalTotalBefore + run.Score).ForEach(ArcadePrizes.Pay);
                medals.AddEarnedScore(id, run.Score);
            }
        });
        return settled;
    }

    /// <summary>Pays the run's coins that have not been paid: all of them once, or those won since a revive offer paid the rest.</summary>
    public void ApplyGainedCoins(MinigameInstance run)
    {
        int owed = run.CoinsCollected - (run.TotalCoinsGained - run.ExtraCoinsCollected);
        if (owed > 0)
        {
            Pay(run, owed);
            Logger.Log(GameLogTags.MINIGAME, $"Gained {owed} coins");
        }
    }

    /// <summary>Once a run: a second answer to its video pays nothing.</summary>
    public void ApplyExtraCoins(MinigameInstance run, int gainedCoins)
    {
        if (run.ExtraCoinsCollected != 0)
        {
            Logger.Log(GameLogTags.MINIGAME, $"The run's extra coins were already paid; {gainedCoins} more refused");
            return;
        }

        run.ExtraCoinsCollected = gainedCoins;
        Pay(run, gainedCoins);
        Logger.Log(GameLogTags.MINIGAME, $"Gained {gainedCoins} extra coins");
    }

    // At once, in place of the wallet's short delay: a run that has been left cannot be played again for its coins. The quests count
    // them in the same trade, so that a game closed or killed on the end screens keeps both or neither.
    private void Pay(MinigameInstance run, int coins) => Trade.Run(() =>
    {
        run.TotalCoinsGained += coins;
        inventory.AddCoins(coins, Inventory.RollCoinsEffectId, applyMultiplier: true);
        TellQuests(run);
    });

    // Each coin paid and each point scored reaches the quests once, whenever it is paid: at the end screen, for the video's bonus, or
    // at the settlement for a score that came after the coins.
    private void TellQuests(MinigameInstance run)
    {
        var (coins, points) = (run.TotalCoinsGained - run.CountedByQuests.Coins, run.Score - run.CountedByQuests.Points);
        if (coins == 0 && points == 0)
        {
            return;
        }

        run.CountedByQuests = (run.TotalCoinsGained, run.Score);
        ConditionsEvents.OnMinigameCompleteEvent.Raise(
            this, new MinigameQuestArgs { CoinAmount = coins, PointsAmount = points, MinigameId = run.MinigameConfig.MinigameId });
    }

    private async Task RunSession(MinigameInstance run)
    {
        var config = run.MinigameConfig;
        screenFlowController.RegisterScreen(new StackableScreenConfig { ScreenName = config.MinigameId, Scenes = config.MinigameScene });
        try
        {
            await screenFlowController.TransitionEnd;
            await screenFlowController.PushScreen(config.MinigameId);
            MinigameAudio.PlayMinigameBGM(run);
            PauseMinigame(false);
            await PushPopup(TutorialPopup);
            await (await run.MinigameTutorialClosed.Task ? PlayRuns(run) : ForceMinigameEnd(run));
        }
        finally
        {
            // Also after a failure, so that a game that cannot be opened does not shut the arcade.
            screenFlowController.UnregisterScreen(config.MinigameId);
            WatchOverPlay(false);
            (IsSessionOpen, IsMinigameFinished) = (false, true);
            Time.Scale = 1;
        }

        OnMinigameFlowFinished?.Invoke(config.MinigameId);
    }

    private async Task PlayRuns(MinigameInstance run)
    {
        string id = run.MinigameConfig.MinigameId;
        Services.Get<BadgeNotification>().SetNotification(MinigameBadgeNotificationView.GetMinigameBadgeId(id), BadgeType.Minigame, false);
        while (true)
        {
            Services.Get<AnalyticsService>().AnalyticsMinigameHelper.Reset();
            minigameEnergy.ChargeMinigameUpfrontEnergy();
            (IsMinigameReady, IsMinigameFinished, awaitsTouch, isReplayChosen) = (true, false, true, false);
            await run.MinigameCompletion.Task;
            ProcessMinigameEnd(run);
            if (!isReplayChosen)
            {
                return;
            }

            OnMinigameFlowFinished?.Invoke(id);
            await ReloadForReplay(run);
        }
    }

    private async Task ReloadForReplay(MinigameInstance run)
    {
        (IsMinigameReady, IsMinigamePaused) = (false, false);
        run.MinigameCompletion = new TaskCompletionSource<bool>();
        Time.Scale = 1;
        await screenFlowController.TransitionEnd;
        await screenFlowController.ReloadScreen();
        PauseMinigame(false);
        run.ReStartMinigame();
    }

    private void ProcessMinigameEnd(MinigameInstance run) => Trade.Run(() =>
    {
        ApplyGainedCoins(run);
        Services.Get<ExperienceProgression>().AddExperience(run.MedalExperienceGained, null, true);
        Logger.Log(GameLogTags.MINIGAME, $"Gained {run.MedalExperienceGained} experience");
        OnMinigameRewardsApplied?.Invoke();
        TellQuests(run);
    });

    private async Task ForceMinigameEnd(MinigameInstance run)
    {
        OnMinigameEnd.SendSignal();

        // The game runs on while the curtain closes, and must not be lost behind it.
        IsMinigameFinished = true;
        SetPaused(false);
        if (Services.Get<TutorialWrapper>().IsTutorialOver)
        {
            await screenFlowController.TransitionEnd;
            await screenFlowController.PopScreen();
        }

        run.DestroyInstance();
        CurrentMinigame = null;
    }

    private DynamicObjectIdentifier CreateEndIdentifier()
    {
        var identifier = new DynamicObjectIdentifier();
        objectIdentifierParent.Add(new Node("onMinigameEndObjectIdentifier", identifier));
        identifier.Init("onMinigameEnd");
        return identifier;
    }
}
