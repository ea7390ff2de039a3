namespace Zumi.Game.Characters.Graphs;

/// <summary>The keys of the graph's extra data that a task needs. A graph that lacks one is not built.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true, AllowMultiple = true)]
public sealed class GraphInputsAttribute(params string[] keys) : Attribute
{
    public IReadOnlyList<string> Keys => keys;
}
