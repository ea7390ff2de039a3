namespace Zumi.Game.Characters.Service;

/// <summary>When each visiting character's present visit began.</summary>
public interface INpcSpawnerPersistence
{
    Task Init();

    void SetSpawnTimeToNow(string npcId);

    void SetLastSpawnTime(string npcId, long newTime);

    /// <summary>0 for a character that has never come.</summary>
    long GetLastSpawnTime(string npcId);
}
