namespace Zumi.Game.Core;

/// <summary>Keeps inactive instances of one template for lists that are rebuilt often. The last one released is reused first.</summary>
public sealed class ObjectsPool(Func<Node> template)
{
    private readonly Stack<Node> objectsPool = [];

    /// <summary>A new instance goes under <paramref name="parent"/>; a reused one keeps the parent it has.</summary>
    public Node Spawn(Node parent)
    {
        if (!objectsPool.TryPop(out var instance))
        {
            instance = template();
            parent.Add(instance);
        }

        instance.Active = true;
        return instance;
    }

    public void Release(Node instance)
    {
        instance.Active = false;
        objectsPool.Push(instance);
    }

    /// <summary>Forgets the released instances without destroying them.</summary>
    public void Clear() => objectsPool.Clear();
}
