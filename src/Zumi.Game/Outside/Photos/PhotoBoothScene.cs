/*
 * Lays out the booth's screen and connects its parts. TakePhotoBehaviour gets the shutter button,
 * the two animators, the print and two corners of the viewfinder, and runs the whole sequence from
 * them. PhotoBoothActivityInside animates the pet meanwhile.
 */
namespace Zumi.Game.Outside.Photos;

/// <summary>The booth's viewfinder and buttons. The rest of it lets taps through to the pet.</summary>
[Popup("PhotoBoothPopup")]
public sealed class PhotoBoothScene : SceneBuilder
{
    private const float Side = 900;

    public override Node Build()
    {
        // These two corners are more than decoration: their positions span the rectangle that is
        // cut from the camera's picture, so moving them changes the photo.
        var (bottomLeft, topRight) = (Corner(Anchor.BottomLeft, 0), Corner(Anchor.TopRight, 180));
        var finder = new Node("Viewfinder", bottomLeft, topRight, Corner(Anchor.BottomRight, 90), Corner(Anchor.TopLeft, 270)).Sized(Side);
        var print = Kit.Card(Kit.Picture(out var photo, 720), Kit.Picture("icons/heart", 80)).Named("Print")
            .Pinned(Anchor.Center, y: 40).Hidden();
        var shutter = Kit.IconButton("icons/camera", ButtonType.Decline, size: 230).Named("Shutter").At(Anchor.Bottom, y: 110);
        // Opens the album without setting a new photo, so it is only for looking.
        var album = Kit.IconButton("outside/album", onClick: OpenAlbum, size: 150).Named("Album").At(Anchor.BottomRight, -Kit.Margin, Kit.Margin);
        var (printer, flash, blocker) = (new Animator("outside/print"), new Animator("outside/flash"), Kit.Blocker().Hidden());
        // The blocker follows the buttons because it has to cover them while a photo is being
        // handled.
        return Kit.Screen(
            finder.Pinned(Anchor.Center, y: 20),
            shutter,
            album,
            new Node("Printer", printer, print).Stretched(),
            new Node("Lamp", flash, Kit.Box(Palette.White, 0).Named("Flash").Stretched().Hidden()).Stretched(),
            blocker,
            new PhotoBoothActivityInside(),
            new TakePhotoBehaviour
            {
                PhotoAnimator = printer,
                ShutterAnimator = flash,
                BottomLeftCorner = bottomLeft,
                TopRightCorner = topRight,
                TriggerButton = shutter.Get<Button>(),
                PhotoDisplay = photo,
                InputBlocker = blocker,
            });
    }

    private static void OpenAlbum() => Services.Get<IScreenFlowController>().PushPopup(PhotoAlbumScene.Name).Forget();

    /// <summary>
    /// One picture serves all four corners, turned by a further 90 degrees at each step from bottom
    /// left over bottom right and top right to top left.
    /// </summary>
    private static Node Corner(Vector2 anchor, float roll) => Kit.Picture("outside/corner", 280).Pinned(anchor).Turned(0, 0, roll);
}
