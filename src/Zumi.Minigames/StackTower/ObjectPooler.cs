namespace Zumi.Minigames.StackTower;

/// <summary>The copies of one template, kept below its node. An inactive copy is free; the pool grows when none is.</summary>
public sealed class ObjectPooler(Func<Node> objectToPool) : Component
{
    /// <summary>A free copy, to be set up and then activated.</summary>
    public Node GetPooledObject(Vector3 position)
    {
        var copy = Node.Children.FirstOrDefault(child => !child.Active) ?? Node.Add(objectToPool().Hidden());
        return copy.At(position).Turned(0, 0, 0);
    }
}
