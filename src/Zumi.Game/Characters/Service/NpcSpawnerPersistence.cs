/*
 * Keeps a saved visit start for each character, from which NpcSpawnerService works out presence,
 * departure and the next arrival; a row built for a new id holds 0, which that service reads as
 * never having come.
 */
using Zumi.Game.Outside;

namespace Zumi.Game.Characters.Service;

/// <inheritdoc cref="INpcSpawnerPersistence"/>
public sealed class NpcSpawnerPersistence(IDatabaseProvider databaseProvider) : INpcSpawnerPersistence
{
    private readonly SavedRows<NpcSpawnerDAO> daos = new(row => row.Id, id => new() { Id = id });
    private readonly IDatabaseProvider databaseProvider = databaseProvider;

    public Task Init() => daos.Load(databaseProvider, _ => true);

    public void SetSpawnTimeToNow(string npcId) => SetLastSpawnTime(npcId, JobTime.Now);

    public void SetLastSpawnTime(string npcId, long newTime) => daos.Change(npcId, row => row.LastSpawnTime = newTime);

    public long GetLastSpawnTime(string npcId) => daos[npcId].LastSpawnTime;
}
