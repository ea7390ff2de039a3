namespace Zumi.Game.Core.Timers;

/// <summary>Holds every real-world clock in memory and saves them all after each change.</summary>
public sealed class RealWorldClocks : IRealWorldClocks
{
    /// <summary>
    /// The latest moment that the game has seen, saved with the clocks and at quitting. The date never goes back before it, so
    /// that a clock set back and then forward again pays no gift, restock or decay twice for the same real time. It ends at that
    /// moment and starts at what the machine's clock read then, which differ by the correction made for a clock that was wrong.
    /// </summary>
    public const string LatestSeenClockId = "latestSeenTime";

    private readonly IClocksDatabase database;
    private readonly Dictionary<string, ClockInfo> clocks;

    private RealWorldClocks(IClocksDatabase database, Dictionary<string, ClockInfo> clocks)
    {
        this.database = database;
        this.clocks = clocks;
    }

    public static async Task<RealWorldClocks> Create(IClocksDatabase database)
    {
        var loaded = await database.Load();
        if (loaded.TryGetValue(LatestSeenClockId, out var latest))
        {
            Time.Resume(latest.EndTime, latest.EndTime - latest.StartTime);
        }

        var clocks = new RealWorldClocks(database, loaded);
        Host.Current.Quitting += clocks.Save;
        clocks.SaveCorrections().Forget();
        return clocks;
    }


    public ClockInfo SetClock(string id, DateTime startUtc, DateTime endUtc)
    {
        var clock = clocks[id] = new ClockInfo(id, startUtc, endUtc);
        Save();
        return clock;
    }

    public ClockInfo SetClock(string id, double offsetSeconds)
    {
        var now = Time.UtcNow;
        return SetClock(id, now, now.AddSeconds(offsetSeconds));
    }

    public ClockInfo? GetClock(string id)
    {
        if (!clocks.TryGetValue(id, out var clock))
        {
            Log.Info($"Cant get unknown clock: {id}");
        }

        return clock;
    }

    public void RemoveClock(string id)
    {
        if (!clocks.Remove(id))
        {
            Log.Info($"Cant remove unknown clock: {id}");
            return;
        }

        database.DeleteClock(id);
        Save();
    }

    private void Save()
    {
        var now = Time.UtcNow;
        clocks[LatestSeenClockId] = new ClockInfo(LatestSeenClockId, now - Time.ClockCorrection, now);
        database.SaveClocks(clocks);
    }

    // The correction is kept as soon as it changes, so that the next start goes on from it even after a kill.
    private async Task SaveCorrections()
    {
        for (var kept = 0; ; kept = Time.ClockCorrectionChanges)
        {
            await Wait.While(() => Time.ClockCorrectionChanges == kept);
            Save();
        }
    }
}
