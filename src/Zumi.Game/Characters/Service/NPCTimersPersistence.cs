/*
 * Answers from the rows in memory by comparing start plus duration with the clock, so Init must
 * have filled them first. Changes reach memory at once, and their writes are not awaited.
 */
using Zumi.Game.Outside;

namespace Zumi.Game.Characters.Service;

/// <summary>The characters' countdowns, held in memory by key and written through to the save.</summary>
public sealed class NPCTimersPersistence(IDatabaseProvider databaseProvider) : INPCTimersPersistence
{
    private readonly IDatabase database = databaseProvider.GetDatabase(typeof(ExternalNPCTimerDAO));
    private readonly Dictionary<string, ExternalNPCTimerDAO> daos = [];

    public async Task Init()
    {
        foreach (var row in await database.GetTableAsync<ExternalNPCTimerDAO>())
        {
            daos[row.Id] = row;
        }
    }

    public Task Reset()
    {
        // Init only adds or overwrites keys, so without this a timer whose row is gone would live
        // on.
        daos.Clear();
        return Init();
    }

    public void StartTimer(string id, long duration)
    {
        var row = new ExternalNPCTimerDAO { Id = id, StartTime = JobTime.Now, Duration = duration };
        daos[id] = row;
        database.InsertDataAsync(row);
    }

    /// <summary>
    /// Started at 1000 for 60 seconds, a timer has 15 left at 1045 and -10 at 1070.
    /// </summary>
    public long GetRemainingTime(string id) => daos.TryGetValue(id, out var row) ? row.StartTime + row.Duration - JobTime.Now : -JobTime.Now;

    public long GetTimerDuration(string id) => daos.GetValueOrDefault(id)?.Duration ?? 0;

    public void ReduceTimerDuration(string id, long durationToReduce)
    {
        if (daos.TryGetValue(id, out var row))
        {
            // Taking 20 from a start of 1000 with duration 60 ends the timer at 1040 instead of
            // 1060.
            row.StartTime -= durationToReduce;
            database.InsertDataAsync(row);
        }
    }

    public bool IsTimerRunning(string id) => GetRemainingTime(id) > 0;
}
