/*
 * Holds the state of the daily challenge and carries it from draw to verdict. A clock triggers
 * each new draw, and Init restores the stored challenge when the game starts. TryToStartChallenge
 * marks the run as the challenge, and OnChallengeEnd judges its score, pays a win and opens the
 * matching popup. ChallengeActive links the two, and a pending draw waits while it is set. Init
 * must run before any draw, because it supplies the database and the history of past challenges.
 */
using Zumi.Game.Arcade.Hall;
using Zumi.Game.Progression.Conditions;

namespace Zumi.Game.Arcade.Challenges;

/// <summary>The daily challenge: one try at a target score, and one more for an ad.</summary>
public sealed partial class MinigameChallenge
{
    public const string WinPopupName = "PopupChallengeWin";
    public const string DefeatPopupName = "PopupChallengeDefeat";

    private const string ChallengeClockId = "minigameChallengeTimer";
    private const string LastChallengeMinigameKey = "lastChallengeMinigameId";
    private const string CurrentChallengeKey = "currentChallengeId";
    private const string CurrentChallengeTriesLeftKey = "currentChallengeTriesLeft";
    private const string CurrentChallengeCompleteKey = "currentChallengeComplete";
    private const string AdWatchedKey = "ChallengeAdWatched";

    private readonly PersistenceDataWrapper persistenceData = Services.Get<PersistenceDataWrapper>();
    private readonly MinigamesService minigamesService;
    private readonly IScreenFlowController screenFlowController;
    private readonly AnalyticsService analyticsService;
    private readonly FixedIntervalClock challengeClock;
    private IDatabase database = null!;

    public MinigameChallenge(
        MinigamesService minigamesService, RealWorldClocks clocks, IScreenFlowController screenFlowController, AnalyticsService analyticsService)
    {
        (this.minigamesService, this.screenFlowController, this.analyticsService) = (minigamesService, screenFlowController, analyticsService);
        // Built once, from the minigames and rankings as they are at construction; draws and id
        // lookups both search this list.
        ChallengeConfigs =
        [
            .. minigamesService.MinigameAdapterService.MinigameConfigs.SelectMany(
                config => MinigameChallengeConfig.Of(config, minigamesService.MinigameRanking.GetRankingList(config.MinigameId))),
        ];
        var balancing = Content.Load<MinigameChallengeBalancing>(MinigameChallengeBalancing.Address);
        challengeClock = new FixedIntervalClock(clocks, ChallengeClockId, balancing.ChallengeRefreshTimeInMinutes);
        challengeClock.TimerReset += () => GenerateRandomChallenge().Forget();
        // Both directions are watched, since the arcade can become the current screen by a push or
        // by a pop.
        screenFlowController.OnScreenPush += _ => LeaveChallengeInArcade();
        screenFlowController.OnScreenPop += LeaveChallengeInArcade;

        // Cancelling the how-to popup, or leaving for the house, ends the session away from the arcade.
        minigamesService.MinigameAdapterService.OnMinigameFlowFinished += _ => ChallengeActive &= IsSessionOpen;
    }

    public IReadOnlyList<MinigameChallengeConfig> ChallengeConfigs { get; }

    public MinigameChallengeConfig? CurrentChallenge { get; private set; }

    public int NumberOfTriesLeft { get; private set; }

    public bool ChallengeCompleted { get; private set; }

    /// <summary>The run in progress is the challenge.</summary>
    public bool ChallengeActive { get; private set; }

    /// <summary>
    /// A win sets the tries to 0, which ends availability while CurrentChallenge stays set for the
    /// popups to show.
    /// </summary>
    public bool ChallengeAvailable => CurrentChallenge is not null && NumberOfTriesLeft > 0;

    public string TimeLeftText => challengeClock.TimeLeftText();

    private bool IsSessionOpen => minigamesService.MinigameAdapterService.IsSessionOpen;

    public async Task Init(IDatabaseProvider databaseProvider)
    {
        database = databaseProvider.GetDatabase(typeof(PastChallengeDAO));

        // Asked for together, since each read costs start-up a frame.
        var past = database.GetTableAsync<PastChallengeDAO>();
        var lastMinigame = persistenceData.GetString(LastChallengeMinigameKey);
        var current = persistenceData.GetString(CurrentChallengeKey);
        var tries = persistenceData.GetInt(CurrentChallengeTriesLeftKey);
        var complete = persistenceData.GetInt(CurrentChallengeCompleteKey);
        pastChallenges.UnionWith((await past).Select(row => row.ChallengeId));
        lastChallengeMinigame = await lastMinigame ?? "";
        ChallengeCompleted = await complete == 1;
        var (stored, triesLeft) = (GetChallengeConfig(await current), await tries);
        // Every stored value has been read by now. A timer reset from here on starts a draw, which
        // needs pastChallenges and overwrites the stored id. On false, the stored challenge and
        // its tries are not taken over.
        if (!challengeClock.Setup())
        {
            return;
        }

        (CurrentChallenge, NumberOfTriesLeft) = (stored, triesLeft);
        // Null when the stored id is empty, as after a draw cut short, or matches no config any
        // more.
        if (stored is null)
        {
            GenerateRandomChallenge().Forget();
        }
    }

    /// <summary>
    /// The id contains the target score, so changing a target from 50 to 60 makes a stored id
    /// ending in _50 find nothing, and the result is null.
    /// </summary>
    public MinigameChallengeConfig? GetChallengeConfig(string? challengeId) => ChallengeConfigs.FirstOrDefault(config => config.ChallengeId == challengeId);

    /// <summary>
    /// Marks the run but spends no try; the caller does that with SpendTryCredit. On false nothing
    /// has changed.
    /// </summary>
    public bool TryToStartChallenge()
    {
        if (!ChallengeAvailable)
        {
            return false;
        }

        ChallengeActive = true;
        analyticsService.AnalyticsDailyChallengeHelper.SendDailyChallengeMinigameStartedEvent(CurrentChallenge!.MinigameId, CurrentChallenge.ChallengeId);
        return true;
    }

    public void SpendTryCredit() => SetNumberOfTries(NumberOfTriesLeft - 1);

    /// <summary>
    /// Updates the property and the stored value together, so that the tries left survive a
    /// restart.
    /// </summary>
    public void SetNumberOfTries(int tries) => persistenceData.SetInt(CurrentChallengeTriesLeftKey, NumberOfTriesLeft = tries);

    /// <summary>Grants the one extra try.</summary>
    public void AdWatched()
    {
        // Sets the count rather than adding to it, so there is never more than one try. The flag
        // below stays set until SetupChallenge clears it, and keeps the defeat popup from offering
        // a second ad.
        SetNumberOfTries(1);
        persistenceData.SetInt(AdWatchedKey, 1);
    }

    public async Task<bool> WasAdWatched() => await persistenceData.GetInt(AdWatchedKey) == 1;

    public void SetChallengeActive(bool active) => ChallengeActive = active;

    /// <summary>Judges the run. A win is stored and paid in one step; its popup only presents the prize.</summary>
    public async Task OnChallengeEnd(int score)
    {
        // Requires a current challenge. It is held in a local so that the verdict, the prize and
        // the analytics event all refer to the same one.
        var challenge = CurrentChallenge!;
        // Reaching the target exactly is a win.
        bool isWon = score >= challenge.TargetScore;
        SetCompleteChallenge(isWon);
        if (isWon)
        {
            SetNumberOfTries(0);
            ArcadePrizes.Pay(challenge.ChallengeRewards.ItemAmounts);
            analyticsService.AnalyticsDailyChallengeHelper.SendDailyChallengeWonEvent(challenge.MinigameId, challenge.ChallengeId);
        }

        ConditionsEvents.OnChallengeEvent.Raise(this, isWon);
        await screenFlowController.TransitionEnd;
        await screenFlowController.PushPopup(isWon ? WinPopupName : DefeatPopupName);
        // A win ends the challenge run. A loss leaves the flag as it is, which holds back a
        // pending draw while the player may still retry.
        ChallengeActive &= !isWon;
    }

    /// <summary>Draws a new challenge now.</summary>
    public void ResetTimer() => challengeClock.ResetTimer();

    /// <summary>
    /// An unknown id finds no config and so clears the current challenge.
    /// </summary>
    public void SetChallenge(string challengeId) => SetupChallenge(GetChallengeConfig(challengeId));

    private void SetCompleteChallenge(bool complete)
    {
        ChallengeCompleted = complete;
        persistenceData.SetInt(CurrentChallengeCompleteKey, complete ? 1 : 0);
    }

    /// <summary>
    /// Can only clear the flag, never set it: on any screen but the arcade it keeps its value.
    /// </summary>
    private void LeaveChallengeInArcade() => ChallengeActive &= screenFlowController.GetCurrentScreenName() != ArcadeScreen.Name;
}
