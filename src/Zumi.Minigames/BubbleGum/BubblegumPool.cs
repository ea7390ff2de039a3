namespace Zumi.Minigames.BubbleGum;

/// <summary>The blobs on the board, and the idle ones that wait to be used again.</summary>
public sealed class BubblegumPool(BubblegumSettings settings) : Component
{
    private readonly List<Bubblegum> active = [];
    private readonly Queue<Bubblegum> inactive = [];

    public IReadOnlyList<Bubblegum> Active => active;

    public Bubblegum GetBubblegum()
    {
        var blob = inactive.TryDequeue(out var idle) ? idle : Node.Add(Bubblegum.Create(settings).Node).Get<Bubblegum>();
        active.Add(blob);
        return blob;
    }

    public void Return(Bubblegum blob)
    {
        if (active.Remove(blob))
        {
            blob.Node.Active = false;
            inactive.Enqueue(blob);
        }
    }

    /// <summary>The blobs that touch a circle and that no clear has taken.</summary>
    public List<Bubblegum> FreeInArea(Vector2 centre, float radius) => active.FindAll(blob => !blob.WillBeHitted && blob.Overlaps(centre, radius));
}
