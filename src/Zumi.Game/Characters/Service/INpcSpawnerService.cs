namespace Zumi.Game.Characters.Service;

/// <summary>
/// The comings and goings of the characters that visit: each stays for its active time, is away for its cooldown, and so on, on the wall
/// clock. Characters without a presence cycle are always there and unknown here.
/// </summary>
public interface INpcSpawnerService
{
    INpcSpawnerPersistence Persistence { get; }

    /// <summary>True when a new visit begins, false when one ends.</summary>
    event Action<string, bool>? OnSpawnerChangedState;

    Task Init();

    /// <summary>The characters whose new visit began while the game was closed. Nothing was announced for them.</summary>
    IReadOnlyCollection<string> ArrivedWhileClosed { get; }

    /// <summary>Begins the first visit of a character that may come by itself.</summary>
    void SpawnIfNeverSpawned(string npcId);

    bool IsNpcSpawned(string npcId);
}
