/*
 * Drives the pet through a NavigationAgent, which plans its own route. SetPath and
 * SetPositionImmediately announce a start and set a flag; OnFixedUpdate later sees that the agent
 * has come to rest, clears the flag, announces the stop once and calls Rotate for the closing
 * turn. That turn needs permission through SetCanRotate, given anew for each one.
 */
using Zumi.Engine.Navigation;
using Zumi.Game.Presentation.Animations;

namespace Zumi.Game.Presentation.House.Movers;

/// <summary>The pet's mover outdoors, where an agent finds the way round obstacles.</summary>
public sealed class MoveToTargetNavMeshAgent : MoveToTarget
{
    private const float GroundReach = 1;
    private const float TurnSeconds = 1;

    private bool waitingForEndOfMovementNotification;
    private Vector3 currentTarget;
    private Tween? turn;

    public required NavigationAgent ZumiAgent { get; init; }

    /// <summary>Lets the walking clip set the pace, as a multiple of <see cref="ZumiAgentDefaultSpeed"/>.</summary>
    public AnimationBasedSpeedControl? ZumiAnimationSpeed { get; init; }

    public float ZumiAgentDefaultSpeed { get; init; } = 3.5f;

    /// <summary>
    /// A disabled agent, or one without a path or off the ground, counts as still. Within stopping
    /// distance it still counts as moving until its velocity is zero.
    /// </summary>
    public override bool IsMoving => ZumiAgent is { Enabled: true, HasPath: true, IsOnGround: true }
        && (ZumiAgent.RemainingDistance > ZumiAgent.StoppingDistance || ZumiAgent.Velocity != Vector3.Zero);

    public override Vector3 Position => ZumiAgent.Node.Position;

    public override Vector3 Target => currentTarget;

    public override void SetTarget(Vector3 target)
    {
        SetPath([target]);
        currentTarget = target;
    }

    public override void SetPath(IReadOnlyList<Vector3> path)
    {
        // Only the last waypoint is used, since the agent finds the way between. The path must not
        // be empty.
        AnnounceStart(path[^1], changesCourse: true);
        // A turn left over from the last arrival would otherwise go on rotating the node during
        // the walk.
        turn?.Kill();
        ZumiAgent.GoTo(path[^1]);
        waitingForEndOfMovementNotification = true;
    }

    /// <summary>Off the walkable ground the agent stays switched off, until a later placement on it.</summary>
    public override void SetPositionImmediately(Vector3 target)
    {
        // The nearest ground must lie directly below the target or level with it; ground to the
        // side or above does not count.
        var onGround = Ground.Nearest(target, GroundReach) is { } ground && ground.XZ.Near(target.XZ) && ground.Y <= target.Y + Scalar.Epsilon;
        ZumiAgent.ForgetPath();
        // Off the ground, or when the warp fails, the node is placed directly.
        if (!onGround || !ZumiAgent.Warp(target))
        {
            ZumiAgent.Node.Position = target;
        }

        ZumiAgent.Enabled = onGround;
        AnnounceStart(target, changesCourse: true);
        // A placement also ends in a stop announcement, on a later fixed update once IsMoving is
        // false.
        waitingForEndOfMovementNotification = true;
    }

    public override float GetTargetRotation() => RotationTarget;

    public override void SetTargetRotation(float rotation) => RotationTarget = rotation;

    public override void Rotate()
    {
        if (!IsMoving && CanRotate)
        {
            // Uses up the permission, so repeated calls do not restart the turn.
            SetCanRotate(false);
            turn?.Kill();
            turn = ZumiAgent.Node.TweenRotate(RotationTargetVector.Angles, TurnSeconds);
        }
    }

    /// <summary>
    /// Without this the first arrival would turn the pet unasked, as CanRotate starts out true.
    /// </summary>
    protected override void OnStarted() => SetCanRotate(false);

    protected override void OnFixedUpdate()
    {
        if (ZumiAnimationSpeed is not null)
        {
            ZumiAgent.Speed = ZumiAgentDefaultSpeed * ZumiAnimationSpeed.SpeedMultiplier;
        }

        if (waitingForEndOfMovementNotification && !IsMoving)
        {
            waitingForEndOfMovementNotification = false;
            AnnounceStop();
            Rotate();
        }
    }
}
