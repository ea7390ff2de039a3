namespace Zumi.Game.Core.Timers;

/// <summary>Where the real-world clocks are kept between runs.</summary>
public interface IClocksDatabase
{
    Task<Dictionary<string, ClockInfo>> Load();

    void SaveClocks(IReadOnlyDictionary<string, ClockInfo> clocks);

    void DeleteClock(string id);

    void Init();
}
