using Zumi.Game.Progression.FunBar.Chests;
using Zumi.Game.Progression.FunBar.DailyQuests;
using Zumi.Game.Progression.FunBar.FunMode;
using Zumi.Game.Progression.Quests;

namespace Zumi.Game.Progression.FunBar;

/// <summary>The day's goal: quests fill a bar, which pays two chests and then starts fun mode. It is emptied at a fixed interval.</summary>
public interface IFunBarService
{
    event Action? OnFunBarReset;

    event Action? OnIntroPopupClose;

    float FunBarAmount { get; }

    /// <summary>1 or more when it is full.</summary>
    float FunBarAmountPercentage { get; }

    /// <summary>Until the next reset, as "hh:mm:ss".</summary>
    string TimeLeftText { get; }

    FunBarConfig FunBarConfig { get; }

    FunBarPersistence FunBarPersistence { get; }

    FunBarRewardsHandler FunBarRewardsHandler { get; }

    FunModeHandler FunModeHandler { get; }

    FunBarQuests FunBarQuests { get; }

    Task Init(RealWorldClocks clocks, IDatabaseProvider databaseProvider, IQuestService questService, ILogger logger);

    /// <summary>From 0 to 100 of the full bar.</summary>
    void AddFunPercentage(float percentage);

    /// <summary>Does nothing during the tutorial, or to a full bar.</summary>
    void AddFun(float amount, bool showFeedback = true, bool giveRewards = true);

    /// <summary>Empties the bar and draws new quests. A running fun mode goes on.</summary>
    void ResetFun();

    void IntroPopupClosed();
}
