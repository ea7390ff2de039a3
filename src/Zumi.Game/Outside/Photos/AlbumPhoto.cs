/*
 * Shows one album place and stores a new photo in it when tapped. Initialize binds it to its file
 * and must come before any tap, since saving uses persistence. An empty place is filled at once,
 * while a taken one hands a callback to the confirm popup, which runs it only if the player
 * agrees.
 */
using Zumi.Game.Presentation.Animations;

namespace Zumi.Game.Outside.Photos;

/// <summary>One place in the album.</summary>
public sealed class AlbumPhoto : Component
{
    private PhotoPersistence persistence = null!;

    public event Action? OnPhotoStamped;

    public required Animator Animator { get; init; }
    public required Button StampPhotoButton { get; init; }
    public required Image PhotoDisplay { get; init; }

    public void Initialize(int id)
    {
        persistence = new PhotoPersistence(id);
        if (persistence.LoadPhoto() is { } photo)
        {
            Display(photo, "Idle");
        }
    }

    protected override void OnCreated() => StampPhotoButton.Clicked += TryStampPhoto;

    /// <summary>
    /// Finds the largest centred cut-out with the frame's proportions, so that the photo is not
    /// stretched. A 900 by 900 photo in a 400 by 200 frame (aspect 2) keeps its width and gets a
    /// height of 450, starting at y 225.
    /// </summary>
    private static Rect Crop(Texture photo, Vector2 frame)
    {
        var aspect = (float)(int)frame.X / (int)frame.Y;
        var (width, height) = (float)photo.Width / photo.Height > aspect
            ? ((int)(aspect * photo.Height), photo.Height)
            : (photo.Width, (int)(photo.Width / aspect));
        return new Rect((photo.Width - width) / 2, (photo.Height - height) / 2, width, height);
    }

    private void TryStampPhoto()
    {
        if (PhotoHandover.Current.NewPhoto?.Texture is not { } photo)
        {
            return;
        }

        // The sprite tells whether the place is taken. A file that could not be read leaves it
        // null too, so such a place is overwritten without asking.
        if (PhotoDisplay.Sprite is null)
        {
            if (Save(photo))
            {
                Display(photo, "Enter");
            }
        }
        else
        {
            // The callback keeps the texture itself, so it does not depend on NewPhoto still being
            // set when the popup closes.
            PhotoHandover.Current.ConfirmCallback = () => Replace(photo).Forget();
            Services.Get<IScreenFlowController>().PushPopup(PhotoConfirmScene.Name).Forget();
        }
    }

    // Saved first: the album may be closed while the old photo is still leaving.
    private async Task Replace(Texture photo)
    {
        // The file is written even if the album has gone by now; only the animation needs a live
        // component.
        if (Save(photo) && IsLive)
        {
            Animator.SetTrigger("Out");
            await Animator.WaitAnimationStateToStart("Default");
            Display(photo, "Enter");
        }
    }

    private bool Save(Texture photo)
    {
        var isSaved = persistence.SavePhoto(photo);
        Sfx.Play(isSaved ? "photo_stamp" : "button_denied");
        if (isSaved)
        {
            Services.Get<AnalyticsService>().AnalyticsBuildingsHelper.SendPhotoBoothPhotoSavedEvent();
            // Lets the page drop the pending photo, so it cannot be stamped twice. After a failed
            // save it stays pending and another place can be tried.
            OnPhotoStamped?.Invoke();
        }

        return isSaved;
    }

    private void Display(Texture photo, string trigger)
    {
        PhotoDisplay.Sprite = new Sprite(photo) { Rect = Crop(photo, PhotoDisplay.Node.Rect.Size) };
        Animator.SetTrigger(trigger);
    }
}
