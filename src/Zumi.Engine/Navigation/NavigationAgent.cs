namespace Zumi.Engine.Navigation;

/// <summary>Walks its node over the <see cref="Ground"/>. A path is found at once, so none is ever pending.</summary>
public sealed class NavigationAgent : Component
{
    private List<Vector3> corners = [];
    private float pace;

    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 20;

    /// <summary>Degrees a second at which +z turns into the direction of travel; 0 leaves the turning to others.</summary>
    public float TurnSpeed { get; set; } = 540;

    public float StoppingDistance { get; set; }

    public int Areas { get; set; } = NavigationAreas.Any;

    /// <summary>Holds it where it is without forgetting its path.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Velocity { get; private set; }

    /// <summary>The corners still ahead.</summary>
    public IReadOnlyList<Vector3> Corners => corners;

    public bool HasPath => corners.Count > 0;

    public Vector3 Destination => HasPath ? corners[^1] : Node.Position;

    public bool IsOnGround => Ground.Nearest(Node.Position, .5f) is not null;

    public float RemainingDistance
    {
        get
        {
            var (total, from) = (0f, Node.Position);
            foreach (var corner in corners)
            {
                (total, from) = (total + Vector3.Distance(from, corner), corner);
            }

            return total;
        }
    }

    /// <summary>False, and it stands still, when there is no way.</summary>
    public bool GoTo(Vector3 destination)
    {
        corners = Ground.FindPath(Node.Position, destination, Areas);
        return HasPath;
    }

    public void ForgetPath() => corners.Clear();

    /// <summary>Puts it on the ground at or next to a point; false, and it stays, when there is none.</summary>
    public bool Warp(Vector3 point)
    {
        if (Ground.Nearest(point, 2) is not { } place)
        {
            return false;
        }

        (Node.Position, Velocity, pace) = (place, Vector3.Zero, 0);
        ForgetPath();
        return true;
    }

    protected override void OnUpdate()
    {
        if (Time.Delta == 0)
        {
            return;
        }

        var remaining = RemainingDistance - StoppingDistance;
        if (remaining <= 1e-3f)
        {
            ForgetPath();
        }

        if (IsStopped || !HasPath)
        {
            (Velocity, pace) = (Vector3.Zero, 0);
            return;
        }

        var before = Node.Position;
        var canStillBrake = MathF.Sqrt(2 * Acceleration * remaining);
        pace = MathF.Min(Scalar.MoveTowards(pace, Speed, Acceleration * Time.Delta), canStillBrake);
        Walk(MathF.Min(pace * Time.Delta, remaining));
        Velocity = (Node.Position - before) / Time.Delta;
        if (TurnSpeed > 0 && !Velocity.XZ.Near(Vector2.Zero))
        {
            Node.Rotation = Quaternion.TurnTowards(Node.Rotation, Quaternion.Euler(0, Velocity.Yaw, 0), TurnSpeed * Time.Delta);
        }
    }

    private void Walk(float distance)
    {
        while (HasPath && Vector3.Distance(Node.Position, corners[0]) is var leg && leg <= distance)
        {
            (Node.Position, distance) = (corners[0], distance - leg);
            corners.RemoveAt(0);
        }

        if (HasPath)
        {
            Node.Position = Vector3.MoveTowards(Node.Position, corners[0], distance);
        }
    }
}
