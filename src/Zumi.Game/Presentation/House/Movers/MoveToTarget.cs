namespace Zumi.Game.Presentation.House.Movers;

/// <summary>Takes the pet to a point or along a path, turns it, and tells when it starts and arrives.</summary>
public abstract class MoveToTarget : Component
{
    /// <summary>Raised with the final point of the move.</summary>
    public event Action<Vector3>? OnStartedMoving;

    public event Action? OnStoppedMoving;

    /// <summary>Raised with the new final point, before <see cref="OnStartedMoving"/>.</summary>
    public event Action<Vector3>? OnChangeCourse;

    /// <summary>The yaw that it turns toward, in degrees.</summary>
    public float RotationTarget { get; protected set; }

    public bool CanRotate { get; private set; } = true;

    public Quaternion RotationTargetVector { get; private set; } = Quaternion.Identity;

    public abstract bool IsMoving { get; }

    public abstract Vector3 Position { get; }

    public abstract Vector3 Target { get; }

    public abstract void SetTarget(Vector3 target);

    public abstract void SetPositionImmediately(Vector3 target);

    public abstract void SetPath(IReadOnlyList<Vector3> path);

    /// <summary>The yaw to take on arrival.</summary>
    public abstract float GetTargetRotation();

    public abstract void SetTargetRotation(float rotation);

    public abstract void Rotate();

    public void SetRotation(float angle) => RotationTarget = angle;

    public float GetRotation() => RotationTarget;

    public void SetCanRotate(bool canRotate) => CanRotate = canRotate;

    public void SetTargetRotation(Quaternion rotation) => RotationTargetVector = rotation;

    protected void AnnounceStart(Vector3 target, bool changesCourse)
    {
        if (changesCourse)
        {
            OnChangeCourse?.Invoke(target);
        }

        OnStartedMoving?.Invoke(target);
    }

    protected void AnnounceStop() => OnStoppedMoving?.Invoke();
}
