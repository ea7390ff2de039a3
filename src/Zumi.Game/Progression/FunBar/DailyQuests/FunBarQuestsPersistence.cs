/*
 * Keeps the day's quests in a table, one row per position, and turns the rows back into live
 * quests through the quest service. A row holds only the config id, the progress and any unpaid
 * coins. Nothing is cached here, and writes are started without being awaited.
 */
using Zumi.Game.Progression.Quests;

namespace Zumi.Game.Progression.FunBar.DailyQuests;

/// <summary>The table of the day's quests.</summary>
public sealed class FunBarQuestsPersistence(IDatabaseProvider databaseProvider, IQuestService questService)
{
    private readonly IDatabase database = databaseProvider.GetDatabase(typeof(FunBarQuestDao));

    /// <summary>Leaves out quests that are gone, or that the player could no longer do.</summary>
    public async Task<(List<Quest> Quests, int UnpaidCoins)> LoadQuests()
    {
        var rows = (await database.GetTableAsync<FunBarQuestDao>()).OrderBy(row => row.Position).ToList();
        List<Quest> quests = [];
        foreach (var row in rows)
        {
            if (questService.GetQuest(config => config.Id == row.QuestConfigId) is { } quest)
            {
                quest.SetCurrentCounting(row.CurrentCounting);
                quests.Add(quest);
            }
        }

        // Sums over the rows, not the quests, so coins owed for a quest that was left out still
        // count. Each row is clamped first: -5 adds 0.
        return (quests, rows.Sum(row => Math.Clamp(row.UnpaidCoins, 0, short.MaxValue)));
    }

    public void SaveQuest(Quest quest, int position, bool isUnpaid = false) => database.InsertDataAsync(RowOf(quest, position, isUnpaid));

    /// <summary>Leaves these in the table, as paid, and no others.</summary>
    public void SaveQuests(IReadOnlyList<Quest> quests)
    {
        database.InsertDataAsync(quests.Select((quest, position) => RowOf(quest, position, isUnpaid: false)));
        // Three quests keep positions 0 to 2. An empty list gives BETWEEN 0 AND -1, which matches
        // nothing, so every row goes.
        database.WriteQueryAsync<FunBarQuestDao>("DELETE FROM FunBarQuestDao WHERE Position NOT BETWEEN 0 AND ?", "{0}", quests.Count - 1);
    }

    public void ClearQuests() => database.ClearTableAsync<FunBarQuestDao>();

    private static FunBarQuestDao RowOf(Quest quest, int position, bool isUnpaid) => new()
    {
        Position = position,
        QuestConfigId = quest.Id,
        CurrentCounting = quest.CurrentCounting,
        UnpaidCoins = isUnpaid ? quest.CoinReward : 0,
    };
}
