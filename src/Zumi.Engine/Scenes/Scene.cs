namespace Zumi.Engine.Scenes;

/// <summary>One loaded copy of a scene: a tree of nodes that wakes and ends together.</summary>
public sealed class Scene
{
    internal Scene(string name)
    {
        Name = name;
        Root = new Node(name) { RootOf = this };
    }

    public string Name { get; }

    public Node Root { get; }

    public bool IsLoaded => !Root.IsDestroyed;

    internal bool IsAwake { get; private set; }

    public override string ToString() => Name;

    internal void Wake()
    {
        IsAwake = true;
        Root.SyncLive();
    }
}
