/*
 * Walks the photo booth from the shutter to the board in the village, checking both what the album
 * shows and the files under PhotosDir. A single journey does it in a fixed order: it takes a
 * photo, plants sound and damaged files on disk, restarts so that the game meets them afresh, and
 * then first declines and later accepts a replacement. EnterBooth serves the visits before and
 * after the restart.
 */
using Zumi.Game.Outside.Photos;

namespace Zumi.Dev.Journeys.Outside;

public static class PhotoJourneys
{
    [Journey]
    public static void APhotoIsKeptUntilThePlayerAgreesToReplaceIt(Player player)
    {
        player.Start(Saves.Everything);
        var file = Path.Combine(PhotoPersistence.PhotosDir, "Photo0.png");
        EnterBooth(player);
        player.Shot("booth");
        player.Bench("photo-booth");
        var shutter = player.Reach("Shutter");
        player.Tap(shutter);
        // A second tap on the shutter must not count as another photo: the event is expected just
        // once below.
        player.Tap(shutter);
        player.Wait(1.3);
        player.Shot("print");
        player.Reach("Photo0");
        player.Shot("album-waits");
        player.Tap("Photo0");
        player.Sent("photo_booth_photo_taken", times: 1);
        player.ExpectEqual(900, Texture.FromPng(File.ReadAllBytes(file)).Width);
        player.DoesNotSee("Hint");

        // Without a window all photos are alike, so the first is swapped for one that can be told apart.
        var first = Texture.Flat(40, 30, Palette.Reward).ToPng();
        // The whole copy and the 60-byte cut are both made from the real photo, so they must come
        // before Photo0 is overwritten.
        File.Copy(file, file.Replace("Photo0", "Photo3"));
        File.WriteAllBytes(file.Replace("Photo0", "Photo1"), File.ReadAllBytes(file)[..60]);
        File.WriteAllBytes(file.Replace("Photo0", "Photo2"), [.. "\u0089PNG garbage"u8]);
        File.WriteAllBytes(file, first);
        // Both damaged files are to be reported as errors, and this has to be announced before the
        // restart that meets them.
        Array.ForEach(["Photo1.png", "Photo2.png"], player.ExpectError);
        player.Restart();
        EnterBooth(player);
        player.Tap("Shutter");
        player.Tap("Photo0");
        player.Reach("Keep");
        player.Shot("replace");
        player.Tap("Keep");
        player.WaitUntilClosed(PhotoConfirmScene.Name);
        player.Expect(player.CanSee("Photo3/Print") && !player.CanSee("Photo1/Print") && !player.CanSee("Photo2/Print"));
        // Keep must leave the stored file the same byte for byte, not merely a similar picture.
        player.Expect(File.ReadAllBytes(file).SequenceEqual(first));

        // A damaged photo's place takes a new one as an empty place does.
        player.Tap("Photo2");
        player.Sees("Photo2/Print");
        player.Wait(1);
        player.ExpectEqual(900, Texture.FromPng(File.ReadAllBytes(file.Replace("Photo0", "Photo2"))).Width);
        player.Tap("Back");
        player.Tap("Shutter");

        player.Tap("Photo0");
        player.Tap("Replace");
        player.Wait(1.5);
        player.Expect(!File.ReadAllBytes(file).SequenceEqual(first));
        player.Shot("album");
        player.Tap("Back");
        player.Tap("ActivityBack");
        player.Tap("Close");
        player.Sees("GoHome");
        player.WalkTo("Places/PhotoBoard");
        player.Sees("Photo0/Print");
        player.Expect(!player.CanSee("Hint"));
    }

    private static void EnterBooth(Player player)
    {
        player.GoOutside();
        player.WalkTo("Places/PhotoBooth");
        player.Reach("Enter");
        player.Shot("booth-entrance");
        player.Tap("Enter");
        player.Reach("ActivityBack");
    }
}
