namespace Zumi.Dev.Driver;

/// <summary>Names the minigame that an <see cref="Autoplayer"/> plays, which puts that game through the arcade's journey.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AutoplayerAttribute(string minigameId) : Attribute
{
    public string MinigameId => minigameId;
}

/// <summary>
/// Plays one minigame. It may read the game's state but acts only through pointer and keys. Each method makes one short move, or none, and
/// is called again after a frame. Look the game up on every call: a replay loads its scene anew.
/// </summary>
public abstract class Autoplayer
{
    /// <summary>What the arcade's journey plays up to: enough for a good picture, within ten seconds or so.</summary>
    public abstract int ShowcaseScore { get; }

    public static IEnumerable<(string MinigameId, string Area, Type Type)> All => Catalog.Types<AutoplayerAttribute>()
        .Select(entry => (entry.Attribute.MinigameId, entry.Type.Namespace!.Split('.')[^1].ToLowerInvariant(), entry.Type));

    public static Autoplayer For(string minigameId) => (Autoplayer)Activator.CreateInstance(All.Single(entry => entry.MinigameId == minigameId).Type)!;

    public abstract void PlayToWin(Player player);

    /// <summary>By default it sits and waits.</summary>
    public virtual void PlayToLose(Player player)
    {
    }

    /// <summary>Called after the last of a series of moves, to release keys that are held. The pointer is released anyway.</summary>
    public virtual void LetGo(Player player)
    {
    }
}
