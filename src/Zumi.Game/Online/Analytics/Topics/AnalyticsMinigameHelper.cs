/*
 * Names events after game ids and adds two counts to the results of a run: actions, kept in
 * memory, and plays of that game, kept in the key-value store. Reset and AddActionPerformed
 * maintain the first, SendEventMinigameFinished raises the second.
 */
namespace Zumi.Game.Online.Analytics.Topics;

/// <summary>The minigames' events. Each is named after its game, whose id may therefore be 34 characters at most.</summary>
public sealed class AnalyticsMinigameHelper(IAnalytics analytics)
{
    /// <summary>
    /// Sending does not clear it, so without a Reset the next run's actions are added on top.
    /// </summary>
    private int actionsPerformed;

    public void Reset() => actionsPerformed = 0;

    public void AddActionPerformed() => actionsPerformed++;

    public Task<int> GetAndUpdateCumulativePlays(string minigameId) => StoredValues.CountUp(minigameId + "-cumulative-plays");

    public async Task SendEventMinigameFinished(string minigameId, double time, int coinsGained, int score)
    {
        // Raised before sending, so the first finished run reports 1.
        var plays = await GetAndUpdateCumulativePlays(minigameId);
        analytics.SendEvent(
            minigameId,
            ("time_spent", time), ("coins_earned", coinsGained), ("score", score),
            ("cumulative_plays", plays), ("actions_performed", actionsPerformed));
    }

    public void SendMinigameRankChangedEvent(string minigameId, int oldRank, int newRank) =>
        analytics.SendEvent(minigameId + "_rank", ("oldRank", oldRank), ("newRank", newRank));

    /// <summary>
    /// The longest suffixes have 6 characters, and 34 + 6 reaches the limit of 40 for names.
    /// </summary>
    public void SendMinigameMedalScoreUpdatedEvent(string minigameId, double oldScore, double newScore) =>
        analytics.SendEvent(minigameId + "_score", ("old_score", oldScore), ("new_score", newScore));

    public void SendMinigameMedalAchievedEvent(string minigameId, string medalId) =>
        analytics.SendEvent(minigameId + "_medal", ("medal_id", medalId));
}
