namespace Zumi.Game.Presentation.Widgets;

/// <summary>Keeps a piece of the interface over a thing in the scene.</summary>
public class UIFollowObject : Component
{
    public Node? Target { get; set; }

    /// <summary>From the target, in the world.</summary>
    public Vector3 Offset { get; set; }

    public void Setup(Node target)
    {
        Target = target;
        Follow();
    }

    protected override void OnCreated() => Follow();

    protected override void OnLateUpdate() => Follow();

    private void Follow()
    {
        if (Target is { IsDestroyed: false } && Camera.Main is { } camera && Node.FindAbove<Canvas>() is { } canvas
            && canvas.TryProject(camera.WorldToScreen(Target.Position + Offset).XY, out var point, out _))
        {
            Node.Position = point;
        }
    }
}
