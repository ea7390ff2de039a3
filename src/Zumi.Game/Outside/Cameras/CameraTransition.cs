/*
 * Moves the camera and the pet between named positions, either gliding or behind a fade. Both
 * transitions go through Begin, which opens or closes the popup, waits for the position and
 * switches off the four cameras' nodes. Going forward, Film then places one camera and turns it
 * on; going back, they stay off, which leaves the view to whatever other camera is active. The
 * camera indices and the popup's name are remembered between calls.
 */
using Zumi.Game.Outside.Walking;
using Zumi.Game.Presentation.Animations;
using Zumi.Game.Presentation.House.Movers;
using Zumi.Game.Presentation.Identifiers;

namespace Zumi.Game.Outside.Cameras;

/// <summary>Takes the view and the pet to a <see cref="ZumiPosition"/>, and opens or closes a popup on the way.</summary>
public sealed class CameraTransition : Component
{
    private const int CoveredMilliseconds = 500;

    private readonly IScreenFlowController screenFlow = Services.Get<IScreenFlowController>();
    private int currentInstantCamera;
    private int currentNormalCamera;
    /// <summary>
    /// Set just when this component opens the popup, so going back does not close one that was open
    /// already.
    /// </summary>
    private string? loadedPopup;

    public required MoveToTarget MoveToTarget { get; init; }
    public required FadeEffect FadeEffect { get; init; }

    /// <summary>Two, used in turn: a director only starts a blend when the camera is another one.</summary>
    public required VirtualCamera[] VirtualCameraNormal { get; init; }

    /// <inheritdoc cref="VirtualCameraNormal"/>
    public required VirtualCamera[] VirtualCameraInstant { get; init; }

    /// <summary>The camera glides and the pet sets off; it ends before either arrives.</summary>
    public async Task FollowTransition(string positionId, bool back, string popupToLoad = "")
    {
        var position = await Begin(positionId, back, popupToLoad);
        if (!back)
        {
            // The xor flips the index between 0 and 1, so the camera switched on differs from the
            // one this kind of transition used last.
            Film(position, VirtualCameraNormal[currentNormalCamera ^= 1]);
        }

        // A position may lack a place for the pet, which then stays put. FadeTransition, in
        // contrast, needs one.
        if (position.ZumiTransform is { } place)
        {
            MoveToTarget.SetTarget(place.Position);
            Face(place);
        }
    }

    /// <summary>Both jump while the screen is covered.</summary>
    public async Task FadeTransition(string positionId, bool back, string popupToLoad = "")
    {
        await FadeEffect.FadeOut();
        var position = await Begin(positionId, back, popupToLoad);
        if (!back)
        {
            Film(position, VirtualCameraInstant[currentInstantCamera ^= 1]);
        }

        MoveToTarget.SetPositionImmediately(position.ZumiTransform!.Position);
        Face(position.ZumiTransform);
        // Keeps the screen covered for half a second after the jump, so that the change of view is
        // over before the fade lifts.
        await Wait.Milliseconds(CoveredMilliseconds).Unless(Lifetime);
        await FadeEffect.FadeIn();
    }

    private static void Film(ZumiPosition position, VirtualCamera camera)
    {
        (camera.Node.Position, camera.Node.Rotation) = (position.CameraTransform.Position, position.CameraTransform.Rotation);
        // Turned on after it is placed, so the blend aims at the new spot and not at the camera's
        // former one.
        camera.Node.Active = true;
    }

    private async Task<ZumiPosition> Begin(string positionId, bool back, string popupToLoad)
    {
        // FadeTransition may get here after the component is gone, so this stops it before a popup
        // or camera is touched.
        Lifetime.ThrowIfCancellationRequested();
        if (back && loadedPopup is { } popup)
        {
            loadedPopup = null;
            // Not awaited, here or when pushing, so the popup animates while the camera moves.
            screenFlow.PopPopupShowing(popup).Forget();
        }
        else if (!back && popupToLoad.Length > 0 && !screenFlow.IsOpen(popupToLoad))
        {
            loadedPopup = popupToLoad;
            screenFlow.PushPopup(popupToLoad).Forget();
        }

        // Awaited before the cameras go off, so the current shot stays while the position is being
        // found.
        var place = await ObjectIdentifierService.Instance.GetObjectIdentifierAsync(positionId);
        foreach (var camera in VirtualCameraNormal.Concat(VirtualCameraInstant))
        {
            camera.Node.Active = false;
        }

        return place.Node.Get<ZumiPosition>();
    }

    private void Face(Node place)
    {
        MoveToTarget.SetTargetRotation(place.Rotation);
        MoveToTarget.SetCanRotate(true);
    }
}
