namespace Zumi.Game.Outside.Photos;

/// <summary>Shows the saved photos, and lets a new one be given a place. One that gets none is dropped.</summary>
public sealed class PhotoAlbumPage : Component
{
    public required Node SelectSpaceText { get; init; }
    public required Image NewPhotoPreview { get; init; }

    /// <summary>A photo's index here is also the number of its file.</summary>
    public required IReadOnlyList<AlbumPhoto> AlbumPhotos { get; init; }

    protected override void OnStarted()
    {
        foreach (var (id, photo) in AlbumPhotos.Index())
        {
            photo.Initialize(id);
            photo.OnPhotoStamped += EndStamping;
        }

        NewPhotoPreview.Sprite = PhotoHandover.Current.NewPhoto;
        SelectSpaceText.Active = NewPhotoPreview.Sprite is not null;
    }

    protected override void OnDisabled() => PhotoHandover.Current.NewPhoto = null;

    private void EndStamping() => (PhotoHandover.Current.NewPhoto, SelectSpaceText.Active) = (null, false);
}
