/*
 * Runs the fun bar: it builds the persistence, rewards, fun mode and quests, and routes each gain
 * or reset through them. A gain is stored first, then may pay rewards and start fun mode, and last
 * queues feedback for the HUD. The clock's TimerReset event leads to ResetFun, which empties the
 * bar and tells subscribers. Init must complete before the rest is used, as the parts are null
 * until then.
 */
using Zumi.Game.Engagement.Tutorial;
using Zumi.Game.Progression.FunBar.Chests;
using Zumi.Game.Progression.FunBar.DailyQuests;
using Zumi.Game.Progression.FunBar.FunMode;
using Zumi.Game.Progression.Quests;

namespace Zumi.Game.Progression.FunBar;

/// <inheritdoc cref="IFunBarService"/>
public sealed class FunBarService(IFeedbackTrigger feedbackTrigger, AnalyticsService analyticsService) : IFunBarService
{
    public const string FeedbackValueId = "funBarValue";
    public const string FeedbackEffectId = "FunBarEffectToHud";

    private const string FunBarClockId = "FunBar";

    private FixedIntervalClock funBarClock = null!;

    public event Action? OnFunBarReset;

    public event Action? OnIntroPopupClose;

    public float FunBarAmount => FunBarPersistence.FunBarAmount;

    /// <summary>
    /// A fraction, not a number out of 100: 2 fun of 5 gives 0.4. It can pass 1, since the last
    /// gain is not capped.
    /// </summary>
    public float FunBarAmountPercentage => FunBarAmount / FunBarConfig.FunBarMax;

    public string TimeLeftText => funBarClock.TimeLeftText();

    public FunBarConfig FunBarConfig { get; } = Content.Load<FunBarConfig>(FunBarConfig.Address);

    public FunBarPersistence FunBarPersistence { get; private set; } = null!;

    public FunBarRewardsHandler FunBarRewardsHandler { get; private set; } = null!;

    public FunModeHandler FunModeHandler { get; private set; } = null!;

    public FunBarQuests FunBarQuests { get; private set; } = null!;

    /// <summary>
    /// The order matters: the persistence is loaded before the bar's value is registered and before
    /// fun mode receives it, and the reset handler is attached before the clock's Setup.
    /// </summary>
    public async Task Init(RealWorldClocks clocks, IDatabaseProvider databaseProvider, IQuestService questService, ILogger logger)
    {
        FunBarPersistence = new FunBarPersistence(databaseProvider);
        await FunBarPersistence.Init();
        feedbackTrigger.RegisterFeedbackValue(FeedbackValueId, FunBarAmountPercentage);

        FunBarRewardsHandler = new FunBarRewardsHandler(databaseProvider, this);
        await FunBarRewardsHandler.Init();

        FunModeHandler = new FunModeHandler(databaseProvider, FunBarPersistence, FunBarConfig);
        FunBarQuests = new FunBarQuests(questService, this, databaseProvider, logger, analyticsService);
        await FunModeHandler.Init();
        await FunBarQuests.Init();

        funBarClock = new FixedIntervalClock(clocks, FunBarClockId, FunBarConfig.FunBarRefreshTimeInMinutes);
        funBarClock.TimerReset += ResetFun;
        funBarClock.Setup();
    }

    public void AddFunPercentage(float percentage)
    {
        if (percentage is < 0 or > 100)
        {
            Services.Get<ILogger>().LogError(GameLogTags.GAME, "Invalid percentage");
        }

        // Here the percentage runs from 0 to 100, and one outside is logged but still applied
        // after clamping. With a maximum of 5, 50 adds 2.5 fun.
        AddFun(Math.Clamp(percentage, 0, 100) * FunBarConfig.FunBarMax / 100);
    }

    public void AddFun(float amount, bool showFeedback = true, bool giveRewards = true)
    {
        // Gains are dropped during the tutorial and once the bar is full, until a reset empties
        // it.
        if (!Services.Get<TutorialWrapper>().IsTutorialOver || FunBarAmountPercentage >= 1)
        {
            return;
        }

        FunBarPersistence.AddFun(amount);
        if (giveRewards)
        {
            FunBarRewardsHandler.CheckAndGiveFunReward();
        }

        FunModeHandler.StartIfBarIsFull();
        if (FunModeHandler.IsFunModeActive)
        {
            analyticsService.AnalyticsFunBarHelper.SendActivatedFunModeEvent();
        }

        // The value goes in as a function, so it is read when that is invoked rather than when the
        // feedback is queued.
        feedbackTrigger.QueueFeedback(
            showFeedback ? FeedbackEffectId : null, FeedbackValueId, () => FunBarAmountPercentage, ParticleQuantityTypeEnum.Percentage);
    }

    /// <summary>
    /// The row is cleared first, so the feedback, the fun mode check and the subscribers all see an
    /// empty bar.
    /// </summary>
    public void ResetFun()
    {
        FunBarPersistence.ResetFunBarDAO();
        feedbackTrigger.NotifyFeedback(null, FeedbackValueId, FunBarAmountPercentage, ParticleQuantityTypeEnum.Percentage);
        FunModeHandler.CheckFunModeState();
        OnFunBarReset?.Invoke();
    }

    public void IntroPopupClosed() => OnIntroPopupClose?.Invoke();
}
