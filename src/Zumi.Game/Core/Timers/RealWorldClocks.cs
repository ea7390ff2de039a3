namespace Zumi.Game.Core.Timers;

/// <summary>Holds every real-world clock in memory and saves them all after each change.</summary>
public sealed class RealWorldClocks : IRealWorldClocks
{
    private readonly IClocksDatabase database;
    private readonly Dictionary<string, ClockInfo> clocks;

    private RealWorldClocks(IClocksDatabase database, Dictionary<string, ClockInfo> clocks)
    {
        this.database = database;
        this.clocks = clocks;
    }

    public static async Task<RealWorldClocks> Create(IClocksDatabase database) => new(database, await database.Load());

    public ClockInfo SetClock(string id, DateTime startUtc, DateTime endUtc)
    {
        var clock = clocks[id] = new ClockInfo(id, startUtc, endUtc);
        database.SaveClocks(clocks);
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
        database.SaveClocks(clocks);
    }
}
