/*
 * Reports the fun bar's prizes, its fun mode and its quests, each with one direct call and no
 * state kept.
 */
namespace Zumi.Game.Online.Analytics.Topics;

/// <summary>The events of the fun bar and its quests.</summary>
public sealed class AnalyticsFunBarHelper(IAnalytics analytics)
{
    public void SendPrizeWonEvent(int prizeNumber) => analytics.SendEvent("fun_bar_prize_won", ("prize_number", prizeNumber));

    public void SendActivatedFunModeEvent() => analytics.SendEvent("fun_bar_activated_fun_mode");

    public void SendQuestCompletedEvent(string questId) => analytics.SendEvent("fun_bar_quest_completed", ("quest_id", questId));

    /// <summary>
    /// Uses the same key as the completed event, so both can be matched by quest.
    /// </summary>
    public void SendQuestRerolledEvent(string questId) => analytics.SendEvent("fun_bar_quest_rerolled", ("quest_id", questId));
}
