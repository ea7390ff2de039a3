/*
 * Keeps one row per slot with its level, the start of its running job and whether the player has
 * seen the level. WorldSlot applies the rules; the setters here check nothing.
 */
namespace Zumi.Game.Outside.Slots;

/// <summary>The saved state of every slot, whether or not the village is loaded.</summary>
public sealed class WorldSlotPersistence(IReadOnlyDictionary<string, WorldSlotConfig> configs)
{
    private readonly SavedRows<WorldSlotDAO> rows = new(row => row.Id, id => new() { Id = id });

    /// <summary>
    /// The test holds only for rows with a possible level and an id that still has a config.
    /// </summary>
    public Task Init(IDatabaseProvider databaseProvider) => rows.Load(databaseProvider, row => row.Level >= -1 && configs.ContainsKey(row.Id));

    public int GetLevel(string id) => rows[id].Level;

    public long GetUpgradeStartTime(string id) => rows[id].UpgradeStartTime;

    public bool GetSawCurrentLevelView(string id) => rows[id].SawCurrentLevelView;

    public bool HasSeenAllUpgradedSlots() => rows.All.All(row => row.SawCurrentLevelView);

    public void SetLevel(string id, int level) => rows.Change(id, row => row.Level = level);

    /// <summary>
    /// Both values change together, because an old start time left on the new level would count
    /// towards the next wait.
    /// </summary>
    public void UpgradeLevel(string id) => rows.Change(id, row => (row.Level, row.UpgradeStartTime) = (row.Level + 1, JobTime.None));

    public void SetUpgradeStartTimeToNow(string id) => rows.Change(id, row => row.UpgradeStartTime = JobTime.Now);

    public void ResetUpgradeTime(string id) => rows.Change(id, row => row.UpgradeStartTime = JobTime.None);

    /// <summary>
    /// Needs a running job, which WorldSlot checks first; otherwise the None marker itself would be
    /// shifted.
    /// </summary>
    public void ReduceTime(string id, long reductionTime) => rows.Change(id, row => row.UpgradeStartTime -= reductionTime);

    public void SetSawCurrentLevelView(string id, bool sawView) => rows.Change(id, row => row.SawCurrentLevelView = sawView);
}
