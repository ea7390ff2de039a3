namespace Zumi.Engine.Scenes;

public sealed partial class Node
{
    /// <summary>The first component of a type on this node.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Like <see cref="Find{T}"/>, for a component that must be there.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The nearest component of a type on this node or above it.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first component of a type on this node or below it.</summary>
    public T? FindBelow<T>(bool includeInactive = false)
        where T : class => AllBelow<T>(includeInactive).FirstOrDefault();

    /// <summary>Every component of a type on this node or below it, depth first.</summary>
    public IEnumerable<T> AllBelow<T>(bool includeInactive = false)
        where T : class => Tree(includeInactive).SelectMany(node => node.components.OfType<T>());

    /// <summary>This node and those below it, depth first. The children are read as the walk reaches them.</summary>
    public IEnumerable<Node> Tree(bool includeInactive = false)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var index = node.children.Count - 1; index >= 0; index--)
            {
                if (includeInactive || node.children[index].Active)
                {
                    pending.Push(node.children[index]);
                }
            }
        }
    }

    /// <summary>The node below this one that a path such as "Face/Eye" names, active or not. A step may skip levels; direct children win.</summary>
    public Node? FindChild(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.FindChild(path[(slash + 1)..])) is { } direct)
            {
                return direct;
            }
        }

        foreach (var child in children)
        {
            if (child.FindChild(path) is { } deeper)
            {
                return deeper;
            }
        }

        return null;
    }

    /// <summary>Like <see cref="FindChild"/>, for a node that must be there.</summary>
    public Node Child(string path) => FindChild(path) ?? throw new InvalidOperationException($"{Path} has no child {path}.");
}
