namespace Zumi.Minigames.Downhill.Course;

/// <summary>One tile of a path. A tile that has sunk comes back from its pool whole, in its own place.</summary>
public sealed class GroundController : Component
{
    /// <summary>The tile's footprint; the staircase is laid out in these.</summary>
    public static readonly Vector3 Size = new(2, .7f, 2);

    private Vector3 originalLocalPos;

    public required BoxCollider Boxcollider { get; init; }

    public bool IsSinking { get; private set; }

    public static Node Build(string model)
    {
        var collider = new BoxCollider { Size = Size, Center = new Vector3(0, -Size.Y / 2, 0) };
        return new Node("Ground", new GroundController { Boxcollider = collider }, collider, Model.Build(model));
    }

    public void Record() => originalLocalPos = Node.LocalPosition;

    public IEnumerator<Wait> Sink()
    {
        IsSinking = true;
        Boxcollider.Enabled = false;
        yield return Wait.For(Sinking.SinkAway(Node));
        foreach (var child in Node.Children.ToArray())
        {
            child.Find<ItemController>()?.Deactivate();
            child.Find<ObstacleController>()?.Deactivate();
        }

        Node.Active = false;
    }

    protected override void OnDisabled()
    {
        IsSinking = false;
        Node.LocalPosition = originalLocalPos;
        Node.LocalScale = Vector3.One;
        Boxcollider.Enabled = true;
    }
}
