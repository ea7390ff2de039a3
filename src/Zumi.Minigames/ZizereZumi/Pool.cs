namespace Zumi.Minigames.ZizereZumi;

/// <summary>Things that pass the camera, and are used again once they have left it behind.</summary>
public sealed class Pool<T>(Func<T> create)
    where T : Component
{
    private readonly Queue<T> idle = [];

    public List<T> Active { get; } = [];

    public T Take()
    {
        var item = idle.TryDequeue(out var rested) ? rested : create();
        item.Node.Active = true;
        Active.Add(item);
        return item;
    }

    public void ReturnAllLeftOf(float x)
    {
        for (int i = Active.Count - 1; i >= 0; i--)
        {
            if (Active[i].Node.Position.X < x)
            {
                Active[i].Node.Active = false;
                idle.Enqueue(Active[i]);
                Active.RemoveAt(i);
            }
        }
    }
}
