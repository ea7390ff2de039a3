using System.Collections.Frozen;

namespace Zumi.Engine.Scenes;

/// <summary>Builds and wires a scene's nodes; no hook runs until all of it stands. A new builder is made for each load.</summary>
public abstract class SceneBuilder
{
    private static readonly Lazy<FrozenDictionary<string, Type>> ByName =
        new(() => Catalog.Types<SceneAttribute>().ToDictionary(entry => entry.Attribute.Name, entry => entry.Type).ToFrozenDictionary());

    public static IReadOnlyList<string> Names => ByName.Value.Keys;

    public static bool Exists(string name) => ByName.Value.ContainsKey(name);

    public static SceneBuilder Create(string name) => ByName.Value.TryGetValue(name, out var type)
        ? (SceneBuilder)Activator.CreateInstance(type)!
        : throw new InvalidOperationException($"There is no scene named {name}.");

    public abstract Node Build();
}
