/*
 * Builds the album popup: a grid of tappable cards, each with its AlbumPhoto, and a hint strip
 * with a preview of the new photo. PhotoAlbumPage ties them together when it starts and decides
 * whether the hint is shown.
 */
namespace Zumi.Game.Outside.Photos;

/// <summary>The album: six prints on a page.</summary>
[Popup(Name)]
public sealed class PhotoAlbumScene : PopupScene
{
    public const string Name = "PhotoBoothAlbumPopup";

    /// <summary>
    /// Also sets which files are reachable: six places read Photo0.png to Photo5.png.
    /// </summary>
    private const int Places = 6;

    protected override bool IsFullScreen => true;

    protected override Node Content()
    {
        // The order must stay fixed, because a card's position becomes the number of its file.
        Node[] places = [.. Enumerable.Range(0, Places).Select(Place)];
        var hint = Kit.Strip(Kit.Picture(out var preview, 130), Kit.Details(Kit.Paragraph("photo_select_space"))).Named("Hint");
        return Kit.Page("photo_album_title", Palette.Cheek, null, Kit.Grid(2, places), hint.Hidden()).With(new PhotoAlbumPage
        {
            SelectSpaceText = hint,
            NewPhotoPreview = preview,
            AlbumPhotos = [.. places.Select(place => place.Get<AlbumPhoto>())],
        });
    }

    private static Node Place(int id)
    {
        // Lies hidden over the camera icon, which marks the place as empty.
        var photo = Kit.Picture(out var image).Named("Print").Sized(400, 380).Pinned(Anchor.Center).Hidden();
        image.Corner = 24;
        var frame = Kit.Box(Palette.Blush.Paled(), 24).Sized(400, 380).With(Kit.Picture("icons/camera", 130).Pinned(Anchor.Center), photo);
        var card = Kit.Card(frame).Named($"Photo{id}").Clickable();
        return card.With(
            new AlbumPhoto { Animator = card.Add(new Animator("outside/album-photo")), StampPhotoButton = card.Get<Button>(), PhotoDisplay = image });
    }
}
