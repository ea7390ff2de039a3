/*
 * Keeps the rows of one table in a dictionary and writes a row back only through Change. Load must
 * come first, since it sets the database that Change uses.
 */
namespace Zumi.Game.Outside;

/// <summary>A table that is held in memory by id. A row that is only looked at is not written.</summary>
internal sealed class SavedRows<T>(Func<T, string> idOf, Func<string, T> create)
    where T : class, new()
{
    private readonly Dictionary<string, T> rows = [];
    private IDatabase database = null!;

    public IEnumerable<T> All => rows.Values;

    /// <summary>
    /// A missing row is created in memory and then appears in All, so asking for unknown ids while
    /// enumerating All would break the enumeration.
    /// </summary>
    public T this[string id] => rows.TryGetValue(id, out var row) ? row : rows[id] = create(id);

    public async Task Load(IDatabaseProvider provider, Func<T, bool> isSound)
    {
        database = provider.GetDatabase(typeof(T));
        foreach (var row in await database.GetTableAsync<T>())
        {
            if (idOf(row) is { } id && isSound(row))
            {
                rows[id] = row;
            }
            else
            {
                Log.Warning($"Skipped the {typeof(T).Name} \"{idOf(row)}\", which makes no sense.");
            }
        }
    }

    public void Change(string id, Action<T> change)
    {
        change(this[id]);
        // The indexer has stored the row by now, so this is the instance just changed. The write
        // is not awaited.
        database.InsertDataAsync(this[id]);
    }
}
