/*
 * Takes the photo on a tap, plays the flash and the print, and passes the photo to the album
 * through PhotoHandover. From the shot until the album has been pushed, isBusy, the input blocker
 * and the back-button lock hold together, and they are released together.
 */
using Zumi.Game.Presentation.Animations;
using Zumi.Game.Progression.Conditions;

namespace Zumi.Game.Outside.Photos;

/// <summary>The shutter: a flash, the print, and then the album.</summary>
public sealed class TakePhotoBehaviour : Component
{
    private const int PrintMilliseconds = 2000;

    private readonly IScreenFlowController screenFlow = Services.Get<IScreenFlowController>();
    private bool isBusy;

    public required Animator PhotoAnimator { get; init; }
    public required Animator ShutterAnimator { get; init; }
    public required Node BottomLeftCorner { get; init; }
    public required Node TopRightCorner { get; init; }
    public required Button TriggerButton { get; init; }
    public required Image PhotoDisplay { get; init; }

    /// <summary>Keeps the player from leaving, and losing the photo, before the album has opened.</summary>
    public required Node InputBlocker { get; init; }

    protected override void OnCreated() => TriggerButton.Clicked += () =>
    {
        if (!isBusy)
        {
            TakePhoto().Forget();
        }
    };

    /// <summary>
    /// Frees the back button if the booth is destroyed halfway, when TakePhoto may not get to its
    /// own unlock.
    /// </summary>
    protected override void OnDestroyed() => screenFlow.UnlockBackButton(this);

    private async Task TakePhoto()
    {
        var photo = Services.Get<Photographer>().TakePhoto(Camera.Main!, BottomLeftCorner, TopRightCorner);
        PhotoDisplay.Sprite = photo;
        InputBlocker.Active = isBusy = true;
        screenFlow.LockBackButton(this);
        Sfx.Play("photo_shutter");
        ShutterAnimator.SetTrigger("Flash");
        // The flash has to be over before the print appears.
        await ShutterAnimator.WaitAnimationStateToStart("Idle");
        PhotoAnimator.SetTrigger("PhotoTaken");
        // Leaves the print on show for two seconds, bound to this component's lifetime.
        await Wait.Milliseconds(PrintMilliseconds).Unless(Lifetime);

        PhotoAnimator.SetTrigger("PhotoOut");
        // Must be set before the push, because the album page reads it as it starts.
        PhotoHandover.Current.NewPhoto = photo;
        await screenFlow.PushPopup(PhotoAlbumScene.Name);
        screenFlow.UnlockBackButton(this);
        InputBlocker.Active = isBusy = false;
        ConditionsEvents.OnPhotoBoothEvent.Raise(this);
        Services.Get<AnalyticsService>().AnalyticsBuildingsHelper.SendPhotoBoothPhotoTakenEvent();
    }
}
