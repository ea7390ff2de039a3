/*
 * Reports a daily challenge being opened, played and won. The three events differ only in name,
 * and go through Send.
 */
namespace Zumi.Game.Online.Analytics.Topics;

/// <summary>The daily challenge's events.</summary>
public sealed class AnalyticsDailyChallengeHelper(IAnalytics analytics)
{
    public void SendDailyChallengeAccessedEvent(string minigameId, string challengeId) => Send("daily_challenge_accessed", minigameId, challengeId);

    public void SendDailyChallengeMinigameStartedEvent(string minigameId, string challengeId) =>
        Send("daily_challenge_played", minigameId, challengeId);

    public void SendDailyChallengeWonEvent(string minigameId, string challengeId) => Send("daily_challenge_won", minigameId, challengeId);

    /// <summary>
    /// Holds the parameter keys in one place, so that the three events stay comparable by minigame
    /// and challenge.
    /// </summary>
    private void Send(string eventName, string minigameId, string challengeId) =>
        analytics.SendEvent(eventName, ("minigame_id", minigameId), ("challenge_id", challengeId));
}
