/*
 * Turns taps and camera moves into walks. Both go through TryWalkTo, which snaps the wanted point
 * to nearby ground and hands it to the navigator; a tap that finds none gets the wrong-tap marker,
 * while a camera move just does nothing more. The tap gesture is enabled only in the Outside
 * context.
 */
using Zumi.Engine.Navigation;
using Zumi.Game.Outside.Cameras;
using Zumi.Game.Presentation.Gestures;
using Zumi.Game.Presentation.House;

namespace Zumi.Game.Outside.Walking;

/// <summary>Sends the pet to where the ground is tapped, and brings it along when the view is dragged away from it.</summary>
public sealed class WorldTouchSetTarget : ContextListener
{
    private const int Walkable = ZumiExternalAreaNavigator.WalkableAreas;
    /// <summary>
    /// Without the Activity bit, following the view does not pick a destination on activity ground,
    /// though a tap may.
    /// </summary>
    private const int OpenGround = Walkable & ~(1 << NavigationAreas.Activity);

    public required ZumiExternalAreaNavigator Navigator { get; init; }
    public required NavigationAgent ZumiAgent { get; init; }
    public required Camera ReferenceCamera { get; init; }
    public required WorldCameraPanZoomRotate WorldCamera { get; init; }
    public float MaxHitDistanceToFloor { get; init; } = 5;

    protected override void OnCreated()
    {
        Node.Get<TapGesture>().OnTap += OnTap;
        WorldCamera.OnCameraMove += FollowView;
    }

    protected override void OnChangeContext(HouseContextEnum context) => Node.Get<TapGesture>().Enabled = context == HouseContextEnum.Outside;

    private void OnTap(Vector2 screenPoint)
    {
        var ray = ReferenceCamera.ScreenToRay(screenPoint);
        var hitsSomething = Probe.Ray(ray, out var hit, mask: Layers.Mask(Layers.Default));
        // With nothing hit, the ray is cut with the plane at height 0; a tap that misses that too
        // is ignored.
        if ((hitsSomething ? hit.Point : ray.HitPlane(Vector3.Up, Vector3.Zero)) is not { } point)
        {
            return;
        }

        if ((hitsSomething && hit.Node.Find<WorldTouchSetTargetBlocker>() is not null) || !TryWalkTo(point, showMarker: true, Walkable))
        {
            Navigator.SetTargetWrongTap(point);
        }
    }

    // The pet skips the corners of its way that nobody can see, so that it is never long in coming.
    private void FollowView(Vector3 cameraTarget)
    {
        if (IsVisible(ZumiAgent.Node.Position))
        {
            return;
        }

        // Jumps to the last hidden corner before the first visible one: with corners hidden,
        // hidden, visible it lands on the second. If the first is already visible, the pet starts
        // from where it is.
        ZumiAgent.Warp(ZumiAgent.Corners.TakeWhile(corner => !IsVisible(corner)).LastOrDefault(ZumiAgent.Node.Position));
        TryWalkTo(cameraTarget, showMarker: false, OpenGround);
    }

    private bool TryWalkTo(Vector3 point, bool showMarker, int areas)
    {
        if (Ground.Nearest(point, MaxHitDistanceToFloor, areas) is not { } place)
        {
            return false;
        }

        Navigator.SetTarget(place, showMarker, areas);
        return true;
    }

    /// <summary>
    /// Z above 0 rules out points behind the camera.
    /// </summary>
    private bool IsVisible(Vector3 point) => ReferenceCamera.WorldToViewport(point) is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 };
}
