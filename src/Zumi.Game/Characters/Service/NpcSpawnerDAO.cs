namespace Zumi.Game.Characters.Service;

/// <summary>When a character's present visit began.</summary>
[SaveTable]
public sealed class NpcSpawnerDAO
{
    [PrimaryKey] public string Id { get; set; } = "";

    /// <summary>Whole Unix seconds; 0 while the character has never come.</summary>
    public long LastSpawnTime { get; set; }
}
