namespace Zumi.Game.Characters.Graphs.Stored;

/// <summary>Named lists of the values that a <see cref="SearchableElement"/> field may be given when a graph is edited.</summary>
public sealed class GraphAttributeSystem
{
    private readonly Dictionary<string, List<string>> listReferences = [];

    public static IReadOnlyDictionary<string, List<string>> ListReferences => Host.Get<GraphAttributeSystem>().listReferences;

    public static void AddListReference(string name, List<string> list) => Host.Get<GraphAttributeSystem>().listReferences[name] = list;
}
