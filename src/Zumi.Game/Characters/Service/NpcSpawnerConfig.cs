namespace Zumi.Game.Characters.Service;

/// <summary>How long a character stays in the village, and how long it is away before it comes back.</summary>
[Config]
public sealed class NpcSpawnerConfig : Asset
{
    public required SerializableTimeSpan ActiveTime { get; init; }
    public required SerializableTimeSpan CooldownTime { get; init; }

    /// <summary>Whether the first visit begins by itself, the first time the village is opened. Otherwise the character never comes.</summary>
    public bool ShouldSpawnAtStart { get; init; }

    public long Period => ActiveTime.TotalSeconds + CooldownTime.TotalSeconds;
}
