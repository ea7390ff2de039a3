/*
 * Creates a fixed number of players up front and lends the one that has been idle longest. It does
 * not grow: when all are lent, the request is logged and gives null, and the sound is skipped.
 */
namespace Zumi.Game.Presentation.Audio;

/// <summary>The idle sound players, handed out in turn.</summary>
public sealed class SoundPlayerPool
{
    private readonly Queue<SoundPlayer> idle = new();

    public SoundPlayerPool(int poolSize, Node parent)
    {
        for (var i = 0; i < poolSize; i++)
        {
            var player = new SoundPlayer();
            parent.Add(new Node($"SoundPlayer {i}", player, player.AudioSource));
            idle.Enqueue(player);
        }
    }

    public SoundPlayer? GetPlayerSoundFromPool()
    {
        if (!idle.TryDequeue(out var player))
        {
            Log.Error("There is no avaliable SoundPlayer in queue");
        }

        return player;
    }

    /// <summary>
    /// Call it once for each loan. The queue does not look for duplicates, and a player queued
    /// twice would be lent to two sounds.
    /// </summary>
    public void AddSoundPlayerToPool(SoundPlayer player) => idle.Enqueue(player);
}
