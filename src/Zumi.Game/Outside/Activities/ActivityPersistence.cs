/*
 * Keeps one row per variant of an activity, keyed by the two ids joined with an underscore.
 * Getters index the rows by that key, while the setters go through Change, which also writes both
 * ids into the row. Init has to run first, so that the getters see the loaded state.
 */
namespace Zumi.Game.Outside.Activities;

/// <summary>The saved state of every variant, whether or not the village is loaded.</summary>
public sealed class ActivityPersistence
{
    private readonly SavedRows<VariantDAO> rows = new(row => row.Id, id => new() { Id = id });

    public static string GetUniqueId(string activityId, string variantId) => $"{activityId}_{variantId}";

    /// <summary>
    /// The check passed to Load holds for a row whose key equals the one rebuilt from its own ids.
    /// </summary>
    public Task Init(IDatabaseProvider databaseProvider) =>
        rows.Load(databaseProvider, row => row.Id == GetUniqueId(row.ActivityId, row.VariantId));

    public bool IsUnlocked(string activityId, string variantId) => rows[GetUniqueId(activityId, variantId)].Unlocked;

    public long GetUnlockStartTime(string activityId, string variantId) => rows[GetUniqueId(activityId, variantId)].UnlockStartTime;

    public void SetUnlockStartTimeToNow(string activityId, string variantId) =>
        Change(activityId, variantId, row => row.UnlockStartTime = JobTime.Now);

    public void ResetUnlockStartTime(string activityId, string variantId) =>
        Change(activityId, variantId, row => row.UnlockStartTime = JobTime.None);

    public void SetUnlocked(string activityId, string variantId, bool isUnlocked) =>
        Change(activityId, variantId, row => row.Unlocked = isUnlocked);

    /// <summary>Does nothing to an unlock that has not begun.</summary>
    public void ReduceTimeToUnlock(string activityId, string variantId, long reductionTime)
    {
        if (GetUnlockStartTime(activityId, variantId) != JobTime.None)
        {
            // Moving the start back shortens the wait: a start of 5000 less 600 becomes 4400. A
            // start of 300 less 600 stops at 0 instead of going negative.
            Change(activityId, variantId, row => row.UnlockStartTime = Math.Max(0, row.UnlockStartTime - reductionTime));
        }
    }

    /// <summary>
    /// A row made on demand has its Id but no activity or variant id, so both are filled in here.
    /// Without them the check in Init would fail for that row.
    /// </summary>
    private void Change(string activityId, string variantId, Action<VariantDAO> change) => rows.Change(GetUniqueId(activityId, variantId), row =>
    {
        (row.ActivityId, row.VariantId) = (activityId, variantId);
        change(row);
    });
}
