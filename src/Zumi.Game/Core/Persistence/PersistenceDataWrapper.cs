/*
 * Adds long-typed access to the inherited store by forwarding to GetValue and SetValue, with 0 as
 * the default fallback.
 */
namespace Zumi.Game.Core.Persistence;

/// <summary>The game's key-value store.</summary>
public sealed class PersistenceDataWrapper(IDatabaseProvider databaseProvider) : PersistentData(databaseProvider)
{
    public Task<long> GetLong(string valueKey, long defaultValue = 0) => GetValue(valueKey, defaultValue);

    public void SetLong(string key, long value) => SetValue(key, value);
}
