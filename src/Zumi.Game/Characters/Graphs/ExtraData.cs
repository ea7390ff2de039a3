namespace Zumi.Game.Characters.Graphs;

/// <summary>What a graph's owner hands to its tasks, by key.</summary>
public sealed class ExtraData : Dictionary<string, object?>
{
    /// <summary>Throws for a key that this kind of owner does not supply.</summary>
    public T Get<T>(string key) => (T)this[key]!;
}
