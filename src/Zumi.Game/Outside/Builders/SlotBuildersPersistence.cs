/*
 * Keeps one saved row per builder with the slot or the activity variant it works on. Being busy is
 * not stored but derived from those ids, so assigning and clearing them is what occupies and frees
 * a builder. Lookups run both ways: by builder id, or from a job back to its builder by searching
 * the rows.
 */
namespace Zumi.Game.Outside.Builders;

/// <summary>Who works on what.</summary>
public sealed class SlotBuildersPersistence
{
    private readonly SavedRows<SlotBuilderDAO> rows = new(row => row.Id, id => new() { Id = id });

    public Task Init(IDatabaseProvider databaseProvider, Func<SlotBuilderDAO, bool> isSound) => rows.Load(databaseProvider, isSound);

    public string GetWorldSlot(string builderId) => rows[builderId].SlotId;

    /// <summary>
    /// Both ids are set even when the result is false, which means that no activity is assigned.
    /// </summary>
    public bool GetWorldActivity(string builderId, out string activityId, out string variantId)
    {
        (activityId, variantId) = (rows[builderId].ActivityId, rows[builderId].VariantId);
        return activityId.Length > 0;
    }

    public bool IsBuilderWorking(string builderId) => GetWorldSlot(builderId).Length > 0 || GetWorldActivity(builderId, out _, out _);

    public bool TryGetBuilderFromWorldSlot(string slotId, out string builderId) => TryFind(row => row.SlotId == slotId, out builderId);

    public bool TryGetBuilderFromWorldActivity(string activityId, string variantId, out string builderId) =>
        TryFind(row => row.ActivityId == activityId && row.VariantId == variantId, out builderId);

    /// <summary>
    /// Writes the slot alone and leaves the activity fields as they are, so it relies on the
    /// builder being idle beforehand.
    /// </summary>
    public void AssignBuilderToSlot(string builderId, string slotId) => rows.Change(builderId, row => row.SlotId = slotId);

    public void AssignBuilderToActivity(string builderId, string activityId, string variantId) =>
        rows.Change(builderId, row => (row.ActivityId, row.VariantId) = (activityId, variantId));

    /// <summary>
    /// Empties the three ids together, since a leftover slot or activity id would keep the builder
    /// counted as working.
    /// </summary>
    public void ClearBuilderAssignment(string builderId) => rows.Change(builderId, row => row.SlotId = row.ActivityId = row.VariantId = "");

    private bool TryFind(Func<SlotBuilderDAO, bool> matches, out string builderId)
    {
        // The first matching row wins; without a match the id is empty and the result false.
        builderId = rows.All.FirstOrDefault(matches)?.Id ?? "";
        return builderId.Length > 0;
    }
}
