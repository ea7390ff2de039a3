/*
 * Keeps the camera of the current context enabled and lays the walking cameras over it while the
 * pet is on its way. A context change reaches SetSpaceContext, which works through Enabled; the
 * events of WalkingObject reach the two movement methods, which work through Priority and the
 * active state of the camera nodes. The two paths share no field, so a context may change in
 * mid-walk without disturbing the walking cameras.
 */
using Zumi.Game.Presentation.House.Movers;

namespace Zumi.Game.Presentation.House.Reactions;

/// <summary>The view of a context.</summary>
public sealed record CameraContextConfig(HouseContextEnum Context, VirtualCamera VirtualCamera);

/// <summary>Switches to the camera of each context, and to a walking camera while the pet is on its way.</summary>
public sealed class CameraByContextController : ContextListener
{
    private const int WalkingPriority = 100;

    public required IReadOnlyList<CameraContextConfig> ContextConfigs { get; init; }
    public required MoveToTarget WalkingObject { get; init; }
    public IReadOnlyList<VirtualCamera> WalkingCameras { get; init; } = [];
    public IReadOnlyList<HouseContextEnum> EnableMovementCameraContext { get; init; } = [];

    public void SetSpaceContext(HouseContextEnum context)
    {
        // A context without a config leaves the cameras as they are, so the last view stays.
        if (ContextConfigs.FirstOrDefault(config => config.Context == context) is not { VirtualCamera: var camera })
        {
            return;
        }

        camera.Enabled = true;
        // Compares cameras, not contexts, so a camera that several configs share is not switched
        // off again.
        foreach (var other in ContextConfigs.Where(config => config.VirtualCamera != camera))
        {
            other.VirtualCamera.Enabled = false;
        }
    }

    public void EnableCameraMovement(Vector3 target)
    {
        if (!EnableMovementCameraContext.Contains(Manager.CurrentContext))
        {
            return;
        }

        // With no walking cameras MinBy gives null and the loop has nothing to do.
        var nearest = WalkingCameras.MinBy(camera => Vector3.Distance(camera.Node.Position, target));
        foreach (var camera in WalkingCameras)
        {
            camera.Priority = camera == nearest ? WalkingPriority : 0;
            camera.Node.Active = true;
        }
    }

    public void DisableCameraMovement()
    {
        foreach (var camera in WalkingCameras)
        {
            camera.Node.Active = false;
        }
    }

    protected override void OnEnabled()
    {
        // These handlers must be taken off again in OnDisabled, or enabling twice would run each
        // of them twice per walk.
        WalkingObject.OnStartedMoving += EnableCameraMovement;
        WalkingObject.OnStoppedMoving += DisableCameraMovement;
        base.OnEnabled();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        WalkingObject.OnStartedMoving -= EnableCameraMovement;
        WalkingObject.OnStoppedMoving -= DisableCameraMovement;
    }

    protected override void OnChangeContext(HouseContextEnum context) => SetSpaceContext(context);
}
