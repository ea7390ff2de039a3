using Zumi.Game.Presentation.Gestures;
using Zumi.Game.Presentation.House;

namespace Zumi.Game.Outside.Walking;

/// <summary>Something that the pet walks up to when it is tapped. Its node needs a collider and a <see cref="TapGesture"/>.</summary>
public sealed class ZumiInteractionTarget : ContextListener, IZumiDestination
{
    /// <summary>How far a walking target may get from where the pet is headed before the pet turns after it.</summary>
    private const float FollowSlack = .6f;

    private bool movingToTarget;
    private Vector3 aimedAt;

    public event Action? WhenZumiStartMoving;
    public event Action? WhenZumiChangeTarget;
    public event Action? WhenZumiArrive;

    /// <summary>What the pet heads for; this node unless another is given.</summary>
    public Node StopTarget { get => field ?? Node; init; }

    /// <summary>How far short of it the pet stops, along its way.</summary>
    public float DistanceToStop { get; init; } = 4;

    /// <summary>
    /// For someone the pet talks to: it stops at the target's side rather than on its way, so that it does not stand between
    /// the target and the view, and it turns after a target that walks on, so that one tap is enough to catch it.
    /// </summary>
    public bool MeetsBeside { get; init; }

    /// <summary>The scene's own unless one is given.</summary>
    public ZumiExternalAreaNavigator Navigator { get => field ??= Stage.Find<ZumiExternalAreaNavigator>()!; init; }

    private TapGesture Tap => field ??= Node.Get<TapGesture>();

    /// <summary>Does what a tap does.</summary>
    public void CallZumi() => Aim(showMarker: true);

    protected override void OnUpdate()
    {
        if (MeetsBeside && movingToTarget && Vector3.Distance(aimedAt, StopTarget.Position) > FollowSlack)
        {
            Aim(showMarker: false);
        }
    }

    private void Aim(bool showMarker)
    {
        if (Manager.CurrentContext == HouseContextEnum.Outside && Navigator.GetPathToTarget(StopTarget.Position, out var path))
        {
            aimedAt = StopTarget.Position;
            Navigator.SetTarget(MeetsBeside ? StopBeside(path) : StopAlong(path), showMarker);
            movingToTarget = true;
            WhenZumiStartMoving?.Invoke();
        }
    }

    /// <summary>On the side of the target that the pet comes from, where there is ground to stand on.</summary>
    private Vector3 StopBeside(List<Vector3> path)
    {
        var from = path.Count > 1 ? path[^2] : Navigator.Node.Position;
        var side = from.X < aimedAt.X ? -1 : 1;
        foreach (var sign in (ReadOnlySpan<int>)[side, -side])
        {
            var spot = aimedAt + new Vector3(sign * DistanceToStop, 0, 0);
            if (Navigator.GetPathToTarget(spot, out var beside) && Vector3.Distance(beside[^1], spot) < .3f)
            {
                return spot;
            }
        }

        return StopAlong(path);
    }

    protected override void OnCreated()
    {
        // Otherwise the ground behind would be tapped too, and call the pet away again.
        Tap.BlockTriggersBehind = true;
        Tap.OnTap += _ => CallZumi();
        if (GizmosExtras.AreShown)
        {
            var spot = StopTarget.Position + (Vector3.Up * .2f);
            StopTarget.Add(DistanceToStop > 0 ? GizmosExtras.DrawCircle(spot, DistanceToStop, Vector3.Up, 10) : GizmosExtras.DrawCross(spot));
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Navigator.MoveToTargetObject.OnStoppedMoving += OnStopped;
        Navigator.MoveToTargetObject.OnChangeCourse += OnChangeCourse;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        movingToTarget = false;
        Navigator.MoveToTargetObject.OnStoppedMoving -= OnStopped;
        Navigator.MoveToTargetObject.OnChangeCourse -= OnChangeCourse;
    }

    protected override void OnChangeContext(HouseContextEnum context) => Tap.Enabled = context == HouseContextEnum.Outside;

    private Vector3 StopAlong(List<Vector3> path)
    {
        var left = DistanceToStop;
        for (var corner = path.Count - 1; corner > 0; corner--)
        {
            var leg = Vector3.Distance(path[corner], path[corner - 1]);
            if (leg > left)
            {
                return Vector3.MoveTowards(path[corner], path[corner - 1], left);
            }

            left -= leg;
        }

        return Navigator.Node.Position;
    }

    private void OnStopped() => EndWalk(WhenZumiArrive);

    private void OnChangeCourse(Vector3 target) => EndWalk(WhenZumiChangeTarget);

    private void EndWalk(Action? announce)
    {
        if (movingToTarget)
        {
            movingToTarget = false;
            announce?.Invoke();
        }
    }
}
