namespace Zumi.Engine.Rendering;

/// <summary>A place to film from. A <see cref="CameraDirector"/> shows the enabled one of the highest priority, the newest among equals.</summary>
public sealed class VirtualCamera : Component
{
    private Vector3 velocity;

    public int Priority { get; set; }
    public float FieldOfView { get; set; } = 40;

    /// <summary>Used when the real camera is orthographic.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>How long the real camera takes to come here; 0 is a cut.</summary>
    public float BlendSeconds { get; set; } = .8f;

    public Node? Follow { get; set; }
    public Vector3 FollowOffset { get; set; }

    /// <summary>Turns the offset with the followed node's yaw, to stay behind it.</summary>
    public bool TurnsWithTarget { get; set; }

    /// <summary>Roughly the seconds it takes to catch up with the followed node.</summary>
    public float Damping { get; set; }

    public Node? LookAt { get; set; }
    public Vector3 LookOffset { get; set; }

    /// <summary>Goes to its targets at once, as after a warp.</summary>
    public void Snap() => Track(float.PositiveInfinity);

    internal void Track(float delta)
    {
        if (Follow.Exists())
        {
            var goal = Follow.Position + (TurnsWithTarget ? Quaternion.Euler(0, Follow.Forward.Yaw, 0) * FollowOffset : FollowOffset);
            var lags = Damping > 0 && float.IsFinite(delta);
            velocity = lags ? velocity : Vector3.Zero;
            Node.Position = lags ? Vector3.SmoothDamp(Node.Position, goal, ref velocity, Damping, delta) : goal;
        }

        if (LookAt.Exists())
        {
            Node.LookAt(LookAt.Position + LookOffset);
        }
    }

    protected override void OnEnabled() => Live<VirtualCamera>.Join(this);

    protected override void OnDisabled() => Live<VirtualCamera>.Leave(this);
}
