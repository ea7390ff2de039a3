using Zumi.Engine.Navigation;
using Zumi.Game.Presentation.Gestures;
using Zumi.Game.Presentation.House;

namespace Zumi.Game.Outside.Cameras;

/// <summary>A finger drags the ground, two zoom and twist it. The wheel zooms, or turns while Alt is held.</summary>
public sealed class WorldCameraPanZoomRotate : ContextListener
{
    private const float WheelStep = .1f;

    private Vector2? previousCenter;
    private (float Distance, float Rotation)? previousPinch;

    /// <summary>Carries the target's new position after each step of a drag.</summary>
    public event Action<Vector3>? OnCameraMove;

    public required Node CameraTarget { get; init; }
    public required ZoomableFollowCamera Zoom { get; init; }
    public required Camera Camera { get; init; }
    public float ZoomSensibility { get; init; } = 2;
    public float MaxTargetDistanceFromNavMesh { get; init; } = 4;

    /// <summary>How many reaches away the ground is still looked for, for a view that stands beyond its reach.</summary>
    private const float FarReaches = 4;

    private PinchGesture Pinch => field ??= Node.Get<PinchGesture>();
    private TouchInputGesture Touch => field ??= Node.Get<TouchInputGesture>();

    protected override void OnCreated()
    {
        Pinch.OnStartPinch += RememberPinch;
        Pinch.OnMovePinch += MovePinch;
        Pinch.OnEndPinch += _ => previousPinch = null;
        Touch.OnTouch += () => previousCenter = previousPinch is null ? Mouse.Position : null;
        Touch.OnTouchMove += Drag;
        Touch.OnTouchEnded += () => previousCenter = null;
        Touch.OnInputDisable += () => previousCenter = null;
    }

    protected override void OnChangeContext(HouseContextEnum context) => Touch.Enabled = Pinch.Enabled = context == HouseContextEnum.Outside;

    protected override void OnUpdate()
    {
        if (Mouse.Wheel * WheelStep is not 0 and var amount)
        {
            var turns = Keyboard.Held(Key.Alt);
            DoRotateZoom(turns ? 0 : amount, turns ? amount : 0);
        }
    }

    private void RememberPinch(PinchInfo? pinch) => previousPinch = pinch is null ? null : (pinch.TouchDistance, pinch.TouchRotation);

    private void MovePinch(PinchInfo? pinch)
    {
        if (pinch is not null && previousPinch is var (distance, rotation))
        {
            DoRotateZoom((pinch.TouchDistance - distance) * ZoomSensibility / Screen.Size.X, pinch.TouchRotation - rotation);
        }

        RememberPinch(pinch);
    }

    private void DoRotateZoom(float deltaDistance, float deltaRadians)
    {
        CameraTarget.Turn(0, float.RadiansToDegrees(deltaRadians), 0);
        Zoom.NearFarTransition -= deltaDistance;
        Zoom.UpdateZoom();
    }

    private void Drag()
    {
        if (previousPinch is not null || previousCenter is not { } from || from == Mouse.Position || Touchscreen.Touches.Length > 1)
        {
            return;
        }

        previousCenter = Mouse.Position;
        if (CameraTarget.Position + OnGround(from) - OnGround(Mouse.Position) is { } target && MayLookAt(target))
        {
            CameraTarget.Position = target;
            OnCameraMove?.Invoke(target);
        }
    }

    /// <summary>
    /// The view goes where the ground is within its reach. A view that stands beyond it, as one that framed a chat over the pond, may
    /// still come back by any drag that brings it nearer the ground: else every drag would leave it where it is.
    /// </summary>
    private bool MayLookAt(Vector3 target)
    {
        if (Ground.Nearest(target, MaxTargetDistanceFromNavMesh) is not null)
        {
            return true;
        }

        var here = CameraTarget.Position;
        return Ground.Nearest(here, MaxTargetDistanceFromNavMesh) is null && DistanceToGround(target) < DistanceToGround(here);
    }

    private float DistanceToGround(Vector3 point) =>
        Ground.Nearest(point, MaxTargetDistanceFromNavMesh * FarReaches) is { } ground ? Vector3.Distance(point, ground) : float.PositiveInfinity;

    private Vector3? OnGround(Vector2 screenPoint) => Camera.ScreenToRay(screenPoint).HitPlane(Vector3.Up, Vector3.Zero);
}
