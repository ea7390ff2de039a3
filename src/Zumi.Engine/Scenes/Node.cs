namespace Zumi.Engine.Scenes;

/// <summary>A named place in a scene's tree that carries components. It is inert until it hangs in a loaded scene.</summary>
public sealed partial class Node : SceneObject
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private int? layer;
    private bool ending;

    /// <param name="name">What lookups and journeys call it.</param>
    /// <param name="parts">Its components and children, in order; nulls are skipped.</param>
    public Node(string name, params ReadOnlySpan<SceneObject?> parts)
    {
        Name = name;
        With(parts);
    }

    public string Name { get; set; }

    public string? Tag { get; set; }

    /// <summary>From 0 to 31, for cameras and rays. Until it is set, the parent's.</summary>
    public int Layer
    {
        get => layer ?? Parent?.Layer ?? Layers.Default;
        set => layer = value;
    }

    /// <summary>This node's own switch; the hooks below it run at once.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                NoteTreeChange();
                SyncLive();
            }
        }
    } = true;

    /// <summary>True while this node and all its ancestors are active in a loaded scene.</summary>
    public bool IsLive { get; private set; }

    public Node? Parent { get; private set; }

    /// <summary>Index it on hot paths, and copy it before a loop that moves children.</summary>
    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    public Scene? Scene => RootOf ?? Parent?.Scene;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Grows whenever something at or below this node is added, removed, reordered, switched on or off, or needs laying out.</summary>
    public int TreeVersion { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { children: var siblings })
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                NoteTreeChange();
            }
        }
    }

    internal Scene? RootOf { get; init; }

    /// <summary>Adds a component or a child and returns it. On a live node it is created and enabled before this returns.</summary>
    public T Add<T>(T part)
        where T : SceneObject
    {
        if (part is Component component)
        {
            component.AttachTo(this);
            components.Add(component);
            NoteTreeChange();
            component.SyncCreated();
            component.SyncEnabled();
        }
        else
        {
            (part as Node)!.SetParent(this);
        }

        return part;
    }

    /// <summary>Adds components and children and returns this node.</summary>
    public Node With(params ReadOnlySpan<SceneObject?> parts)
    {
        foreach (var part in parts)
        {
            if (part is not null)
            {
                Add(part);
            }
        }

        return this;
    }

    /// <summary>Hangs the node last under another; with none, at the top of its scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        parent ??= Scene?.Root;
        if (parent?.IsWithin(this) == true)
        {
            throw new InvalidOperationException($"{Path} cannot hang below itself.");
        }

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        NoteTreeChange();
        InvalidatePose();
        if (keepWorldPose)
        {
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        }

        SyncLive();
    }

    /// <summary>True for the node itself and for everything below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public void DestroyChildrenNow()
    {
        while (children.Count > 0)
        {
            var child = children[0];
            child.DestroyNow();
            if (child.Parent == this)
            {
                child.Detach();
            }
        }
    }

    public override void DestroyNow()
    {
        if (ending)
        {
            return;
        }

        ending = true;
        SyncLive();
        foreach (var component in components.ToArray())
        {
            component.DestroyNow();
        }

        DestroyChildrenNow();
        IsDestroyed = true;
        Detach();
    }

    public override string ToString() => Path;

    internal void Remove(Component component)
    {
        components.Remove(component);
        NoteTreeChange();
    }

    /// <summary>Brings the subtree in line with its switches: every component is created before any is enabled.</summary>
    internal void SyncLive()
    {
        if (IsLive == ShouldBeLive())
        {
            return;
        }

        NoteTreeChange();
        var waking = Host.Current.Lifecycle.Waking;
        var first = waking.Count;
        SpreadLive(waking);
        var end = waking.Count;
        for (var index = first; index < end; index++)
        {
            waking[index].SyncCreated();
        }

        for (var index = first; index < end; index++)
        {
            waking[index].SyncEnabled();
        }

        waking.RemoveRange(first, end - first);
    }

    private bool ShouldBeLive() => Active && !ending && (Parent?.IsLive ?? RootOf?.IsAwake ?? false);

    private void SpreadLive(List<Component> changed)
    {
        if (IsLive == ShouldBeLive())
        {
            return;
        }

        IsLive = !IsLive;
        foreach (var component in components)
        {
            changed.Add(component);
            if (!IsLive)
            {
                component.StopRoutines();
            }
        }

        foreach (var child in children)
        {
            child.SpreadLive(changed);
        }
    }

    private void Detach()
    {
        NoteTreeChange();
        Parent?.children.Remove(this);
        Parent = null;
    }

    internal void NoteTreeChange()
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            node.TreeVersion++;
        }
    }
}
