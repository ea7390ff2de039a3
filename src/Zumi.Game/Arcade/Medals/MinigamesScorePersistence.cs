/*
 * Answers reads of totals and high scores from memory and passes changes on to storage. Totals are
 * loaded together by Init, which must run first, while a high score is read when it is first
 * requested. The totals lie in a table of MinigameScoreDAO rows, the high scores under one key per
 * minigame.
 */
namespace Zumi.Game.Arcade.Medals;

/// <summary>Stores each minigame's total and high score.</summary>
public sealed class MinigamesScorePersistence(IDatabaseProvider databaseProvider)
{
    private readonly IDatabase database = databaseProvider.GetDatabase(typeof(MinigameScoreDAO));
    private readonly PersistenceDataWrapper values = Services.Get<PersistenceDataWrapper>();
    private readonly Dictionary<string, int> minigamesHighScores = [];
    private Dictionary<string, int> totals = [];

    public static string GetHighScoreKey(string minigameId) => $"minigame_{minigameId}_HighScore";

    public async Task Init() =>
        totals = (await database.GetTableAsync<MinigameScoreDAO>()).ToDictionary(row => row.MinigameId, row => row.TotalEarnedScore);

    /// <summary>
    /// 0 for a minigame without a row.
    /// </summary>
    public int GetTotalEarnedScore(string minigameId) => totals.GetValueOrDefault(minigameId);

    public void AddEarnedScore(string minigameId, int extraScore) => SetTotal(minigameId, GetTotalEarnedScore(minigameId) + extraScore);

    /// <summary>
    /// Zeros are set rather than entries removed, so KnownHighScore works right after a reset.
    /// </summary>
    public void ResetScore(string minigameId)
    {
        SetHighScore(minigameId, 0);
        SetTotal(minigameId, 0);
    }

    public async Task<int> GetHighScore(string minigameId)
    {
        // Storage is asked only until a score is in memory.
        if (!minigamesHighScores.ContainsKey(minigameId))
        {
            // A score set during the read is the newer one.
            minigamesHighScores.TryAdd(minigameId, await values.GetInt(GetHighScoreKey(minigameId)));
        }

        return minigamesHighScores[minigameId];
    }

    /// <summary>The high score as last read or set, for a step that cannot wait for a read.</summary>
    public int KnownHighScore(string minigameId) => minigamesHighScores.TryGetValue(minigameId, out var highScore)
        ? highScore
        : throw new InvalidOperationException($"The high score of {minigameId} has not been read yet.");

    public void SetHighScore(string minigameId, int newHighScore)
    {
        // Memory changes first, so the next read has the new score without waiting for the store.
        minigamesHighScores[minigameId] = newHighScore;
        values.SetInt(GetHighScoreKey(minigameId), newHighScore);
    }

    private void SetTotal(string minigameId, int total)
    {
        totals[minigameId] = total;
        database.InsertDataAsync(new MinigameScoreDAO { MinigameId = minigameId, TotalEarnedScore = total });
    }
}
