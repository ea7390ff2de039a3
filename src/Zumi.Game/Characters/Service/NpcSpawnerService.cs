using Zumi.Game.Outside;

namespace Zumi.Game.Characters.Service;

/// <inheritdoc cref="INpcSpawnerService"/>
public sealed class NpcSpawnerService : INpcSpawnerService
{
    public const string TimerId = "npc_spawner_timer";

    private readonly Dictionary<string, NpcSpawnerConfig> spawnerConfigs = [];

    /// <summary>How far into its cycle each character was at the last look; it tells the tick that a visit has just ended.</summary>
    private readonly Dictionary<string, long> lastPassedTimes = [];

    private readonly HashSet<string> arrivedWhileClosed = [];

    public NpcSpawnerService(IDatabaseProvider databaseProvider, ITimerSystem timerSystem)
    {
        Persistence = new NpcSpawnerPersistence(databaseProvider);
        timerSystem.AddTimerEntry(TimerId, 1).OnTimerTick += CheckAll;
    }

    public event Action<string, bool>? OnSpawnerChangedState;

    public INpcSpawnerPersistence Persistence { get; }

    public IReadOnlyCollection<string> ArrivedWhileClosed => arrivedWhileClosed;

    public async Task Init()
    {
        await Persistence.Init();
        foreach (var data in BundleResources.LoadAllAssets<ExternalNPCData>(ExternalNPCData.Bundle))
        {
            if (data.SpawnerConfig is { } config)
            {
                spawnerConfigs[data.NpcId] = config;
                CatchUp(data.NpcId, config);
            }
        }
    }

    public void SpawnIfNeverSpawned(string npcId)
    {
        if (Persistence.GetLastSpawnTime(npcId) == 0 && spawnerConfigs[npcId].ShouldSpawnAtStart)
        {
            Persistence.SetSpawnTimeToNow(npcId);
            OnSpawnerChangedState?.Invoke(npcId, true);
        }
    }

    public bool IsNpcSpawned(string npcId)
    {
        var (config, last) = (spawnerConfigs[npcId], Persistence.GetLastSpawnTime(npcId));
        return last == 0 ? config.ShouldSpawnAtStart : JobTime.Now - last < config.ActiveTime.TotalSeconds;
    }

    /// <summary>Moves a cycle that ended while the game was closed on to the one of now, without a word.</summary>
    private void CatchUp(string npcId, NpcSpawnerConfig config)
    {
        var last = Persistence.GetLastSpawnTime(npcId);
        var elapsed = last == 0 ? 0 : JobTime.Now - last;
        lastPassedTimes[npcId] = elapsed;
        if (last == 0 || elapsed < config.Period)
        {
            return;
        }

        // Still within the visit that followed the stored cycle, it keeps that cycle's time; later on a new visit begins now.
        Persistence.SetLastSpawnTime(npcId, elapsed < config.Period + config.ActiveTime.TotalSeconds ? last + config.Period : JobTime.Now);
        arrivedWhileClosed.Add(npcId);
    }

    private void CheckAll()
    {
        foreach (var (npcId, config) in spawnerConfigs)
        {
            Check(npcId, config);
        }
    }

    private void Check(string npcId, NpcSpawnerConfig config)
    {
        var last = Persistence.GetLastSpawnTime(npcId);
        if (last == 0)
        {
            return;
        }

        var (elapsed, previous, active) = (JobTime.Now - last, lastPassedTimes.GetValueOrDefault(npcId), config.ActiveTime.TotalSeconds);
        if (elapsed >= active && previous < active)
        {
            OnSpawnerChangedState?.Invoke(npcId, false);
        }

        lastPassedTimes[npcId] = elapsed;
        if (elapsed >= config.Period)
        {
            Persistence.SetLastSpawnTime(npcId, JobTime.Now - (elapsed % config.Period));
            OnSpawnerChangedState?.Invoke(npcId, true);
        }
    }
}
