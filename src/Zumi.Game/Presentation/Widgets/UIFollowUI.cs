namespace Zumi.Game.Presentation.Widgets;

/// <summary>Keeps one piece of the interface on another, at once or by gliding after it.</summary>
public sealed class UIFollowUI : Component
{
    private bool lerpFollow;

    public Node? TargetTransform { get; set; }

    /// <summary>The share of the distance that a glide covers in a second of real time.</summary>
    public float Speed { get; init; } = 10;

    public void SetLerpFollow(bool enable) => lerpFollow = enable;

    protected override void OnUpdate()
    {
        if (TargetTransform is { IsDestroyed: false } target)
        {
            Node.Position = lerpFollow ? Vector3.Blend(Node.Position, target.Position, Time.UnscaledDelta * Speed) : target.Position;
        }
    }
}
