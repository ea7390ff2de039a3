/*
 * Keeps on/off flags by kind and id in memory and writes changes to a database table. Init loads
 * the saved rows and has to run before flags are set or cleared, as both use the database; queries
 * read memory only. Changes update memory first, start the write without waiting for it, and
 * announce only the flags whose value changed.
 */
namespace Zumi.Game.Presentation.Badges;

public delegate void UpdateBadgeEvent(BadgeType badgeType, string badgeId);

/// <summary>Remembers which things are marked as new.</summary>
public sealed class BadgeNotification
{
    /// <summary>
    /// Kinds stay in the order they were first met, which decides whose flag answers when two kinds
    /// share an id.
    /// </summary>
    private readonly OrderedDictionary<BadgeType, OrderedDictionary<string, bool>> kinds = [];
    private IDatabase database = null!;

    public event UpdateBadgeEvent? NotificationBadgeValueChange;

    public async Task Init(IDatabaseProvider databaseProvider)
    {
        database = databaseProvider.GetDatabase(typeof(BadgeNotificationDAO));
        foreach (var row in await database.GetTableAsync<BadgeNotificationDAO>())
        {
            FlagsOf(row.BadgeType)[row.Id] = row.Enabled;
        }
    }

    public void SetNotification(string id, BadgeType badgeType, bool enabled)
    {
        var flags = FlagsOf(badgeType);
        // An unknown id counts as off, so setting it to false stores the flag but raises no event.
        var changed = flags.GetValueOrDefault(id) != enabled;
        flags[id] = enabled;
        database.InsertDataAsync(new BadgeNotificationDAO { Id = id, BadgeType = badgeType, Enabled = enabled });
        if (changed)
        {
            NotificationBadgeValueChange?.Invoke(badgeType, id);
        }
    }

    /// <summary>The flag under the first kind that knows the id.</summary>
    public bool HasNotification(string id) => kinds.Values.FirstOrDefault(flags => flags.ContainsKey(id))?[id] ?? false;

    public bool HasNotification(BadgeType badgeType) => kinds.TryGetValue(badgeType, out var flags) && flags.ContainsValue(true);

    public void ClearNotificationOfType(params BadgeType[] badgeTypes)
    {
        // Without Distinct, a kind passed twice would have its flags written and announced twice.
        var known = badgeTypes.Distinct().Where(kinds.ContainsKey).ToList();
        // ToList copies the flags before they are cleared; a deferred query would find them gone.
        var cleared = known.SelectMany(kind => kinds[kind].Select(flag => (Kind: kind, Id: flag.Key, WasOn: flag.Value))).ToList();
        known.ForEach(kind => kinds[kind].Clear());
        database.InsertDataAsync(cleared.ConvertAll(flag => new BadgeNotificationDAO { Id = flag.Id, BadgeType = flag.Kind }));
        // Announced after every kind is cleared, so a handler that asks for a flag sees the final
        // state.
        foreach (var flag in cleared.Where(flag => flag.WasOn))
        {
            NotificationBadgeValueChange?.Invoke(flag.Kind, flag.Id);
        }
    }

    /// <summary>
    /// Adds an empty set for a kind on first use. The queries avoid it, so that asking about a kind
    /// does not add it.
    /// </summary>
    private OrderedDictionary<string, bool> FlagsOf(BadgeType kind) => kinds.TryGetValue(kind, out var flags) ? flags : kinds[kind] = [];
}
