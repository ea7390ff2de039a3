/*
 * Converts between ClockInfo and the rows of ClocksDAO, leaving the reads and writes to the
 * injected database.
 */
namespace Zumi.Game.Core.Timers;

/// <summary>Keeps the real-world clocks in the save.</summary>
public sealed class ClocksDatabase(IDatabase database) : IClocksDatabase
{
    public async Task<Dictionary<string, ClockInfo>> Load()
    {
        var rows = await database.ReadQueryAsync<ClocksDAO>("SELECT * FROM " + nameof(ClocksDAO));
        return rows.ToDictionary(row => row.Id, row => new ClockInfo(row.Id, AsUtc(row.StartTime), AsUtc(row.EndTime)));
    }

    public void SaveClocks(IReadOnlyDictionary<string, ClockInfo> clocks) =>
        database.InsertDataAsync(clocks.Values.Select(clock => new ClocksDAO { Id = clock.Id, StartTime = clock.StartTime, EndTime = clock.EndTime }));

    /// <summary>
    /// Only the primary key is filled in; the dates stay at their defaults.
    /// </summary>
    public void DeleteClock(string id) => database.DeleteDataAsync(new ClocksDAO { Id = id });

    public void Init() => database.CreateTable<ClocksDAO>();

    /// <summary>
    /// Stored dates parse without a kind; this labels them UTC and leaves the hours unshifted.
    /// </summary>
    private static DateTime AsUtc(DateTime stored) => DateTime.SpecifyKind(stored, DateTimeKind.Utc);
}
