namespace Zumi.Game.Presentation.House.Movers;

/// <summary>A mover that walks straight from waypoint to waypoint. Its subclasses set the pace.</summary>
public abstract class PathMover : MoveToTarget
{
    private readonly List<Vector3> targetPath = [];
    private int currentIndex;
    private float lastPathRotation;

    /// <summary>Degrees a second.</summary>
    public float RotationSpeed { get; init; } = 180;

    public float Speed { get; init; } = 5;

    public float MaxTransitionTime { get; init; } = 2.5f;

    /// <summary>The node that is moved; its own unless another is given.</summary>
    public Node ObjectTransform
    {
        get => field ?? Node;
        init;
    }

    public override bool IsMoving => targetPath.Count > 0;

    public override Vector3 Position => ObjectTransform.Position;

    public override Vector3 Target => IsMoving ? targetPath[^1] : Position;

    /// <summary>Seconds since the path was set.</summary>
    protected float CurrentTransitionTime { get; private set; }

    public override void SetTarget(Vector3 target) => SetPath([target]);

    public override void SetPositionImmediately(Vector3 target) => ObjectTransform.Position = target;

    public override void SetPath(IReadOnlyList<Vector3> path)
    {
        AnnounceStart(path[^1], changesCourse: IsMoving);
        (currentIndex, CurrentTransitionTime) = (0, 0);
        targetPath.Clear();
        targetPath.AddRange(path);
        Plan(path.Prepend(Position).Zip(path, Vector3.Distance).Sum());
    }

    public override float GetTargetRotation() => lastPathRotation;

    public override void SetTargetRotation(float rotation) => lastPathRotation = rotation;

    public override void Rotate() => ObjectTransform.Rotation =
        Quaternion.TurnTowards(ObjectTransform.Rotation, Quaternion.Euler(0, RotationTarget, 0), RotationSpeed * Time.Delta);

    protected virtual void Plan(float length)
    {
    }

    /// <summary>How far to go in this frame.</summary>
    protected abstract float NextStep();

    protected override void OnUpdate()
    {
        if (IsMoving)
        {
            CurrentTransitionTime += Time.Delta;
            if (!Advance(NextStep()))
            {
                targetPath.Clear();
                AnnounceStop();
                return;
            }
        }

        Rotate();
    }

    /// <summary>Answers false on reaching the end of the path.</summary>
    private bool Advance(float step)
    {
        while (Vector3.Distance(Position, targetPath[currentIndex]) is var distance && step > distance)
        {
            ObjectTransform.Position = targetPath[currentIndex];
            step -= distance;
            if (++currentIndex == targetPath.Count)
            {
                return false;
            }
        }

        // The pet's model faces -z.
        var direction = (targetPath[currentIndex] - Position).Normalized;
        RotationTarget = direction.Yaw + 180;
        ObjectTransform.Position += direction * step;
        return true;
    }
}
