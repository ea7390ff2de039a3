/*
 * Checks what the game keeps, tells and later saves when the disk has no room. FillsUp gives each
 * launch of a journey the same FullDisk, whose IsFull the journey turns on and off while the game
 * runs. Each journey then looks at three things: files that were there stay whole, the player or
 * the log is told once for each time the disk fills, and what could not be written gets saved when
 * there is room again. FillsUp has to be called before the first launch, since it works through
 * the hook that runs before one.
 */
using Zumi.Dev.Journeys.Online;
using Zumi.Game.Care.Wishes;
using Zumi.Game.Online.Downloads;
using Zumi.Game.Outside.Village;
using Zumi.Game.Outside.Photos;
using Zumi.Game.Pet.Items;
using Zumi.Game.Presentation.House;
using Zumi.Game.Presentation.Localizing;
using Zumi.Game.Presentation.SaveTrouble;
using static Zumi.Dev.Journeys.Online.PublishedCloud;

namespace Zumi.Dev.Journeys.Game;

public static class FullDiskJourneys
{
    /// <summary>
    /// The system's words for a failed file write; SQLite has its own words for the same trouble,
    /// so the journeys expect both.
    /// </summary>
    private const string NoSpace = "No space left on device";
    private const string Key = "full_disk_check";
    private const string NoRoomInTheSave = "database or disk is full";

    [Journey]
    public static void AFullDiskKeepsThePreferencesAndBundlesThatWereThere(Player player)
    {
        var cloud = new PublishedCloud(player);
        var disk = FillsUp(player);
        player.Start(Saves.AfterTutorial);
        player.WaitUntil(() => Services.Get<IDLCFetcher>().IsBundleDownloaded(Garden));
        var preferences = Path.Combine(player.DataFolder, "preferences.json");
        App.Preferences.SetString(Key, "before");
        // The preference has to be on disk before the files are read below, or "before" would be
        // missing from what is compared.
        player.Wait(.1);
        var good = Directory.GetFiles(player.DataFolder, "*", SearchOption.AllDirectories)
            .Where(file => Path.GetExtension(file) is ".json" or ".bundle")
            .ToDictionary(file => file, File.ReadAllBytes);
        // Makes sure that there is something to compare: without these files the later check for
        // changed ones would pass on nothing.
        player.Expect(good.ContainsKey(preferences) && good.ContainsKey(cloud.LocalFile(Garden)) && good.Count > 4);

        // Changes what is published, so that the next launch has a bundle to fetch and fails at
        // writing it over the good one.
        cloud.Update();
        disk.IsFull = true;
        player.ExpectError(NoSpace);
        player.ExpectError(NoRoomInTheSave);
        player.ExpectError("they could not be saved");
        // What the quit itself could not save is told in the run that ends; the next run tells its own once.
        player.Quit();
        // The log goes on across launches, so the count below skips what the first run wrote.
        var loggedBefore = player.Log.Count;
        player.Launch();
        player.WaitForHouse();
        App.Preferences.SetString(Key, "after");
        player.Wait(6);
        player.ExpectEqual(1, player.Log.Skip(loggedBefore).Count(entry => entry.Message.StartsWith("Could not save the preferences") && entry.Message.EndsWith(NoSpace)));
        player.Expect(player.HasLogged($"failed to fetch assetbundle ({Garden}): {NoSpace}") && player.HasLogged("Could not save the list of downloads"));
        player.ExpectEqual(null, player.Log.FirstOrDefault(entry => entry.Exception is not null));
        // Lists the files whose bytes changed, so a failure names them; an empty list means that
        // each is as it was.
        player.ExpectEqual("", string.Join(", ", good.Where(file => !File.ReadAllBytes(file.Key).SequenceEqual(file.Value)).Select(file => file.Key)));
        // A write that failed must not leave its temporary file behind.
        player.Expect(Directory.GetFiles(player.DataFolder, "*.tmp", SearchOption.AllDirectories).Length == 0);

        disk.IsFull = false;
        // The download and the waiting preference must both get through in the same run, with no
        // restart and no second SetString.
        player.WaitUntil(() => File.ReadAllBytes(cloud.LocalFile(Garden)).SequenceEqual(File.ReadAllBytes(cloud.RemoteFile(Garden))));
        player.Wait(.1);
        player.Expect(File.ReadAllText(preferences).Contains("\"after\""));
    }

    [Journey]
    public static void APhotoThatFindsNoRoomLeavesTheOldOneAndCanBeStampedLater(Player player)
    {
        var disk = FillsUp(player);
        player.Start(Saves.Everything);
        var file = Path.Combine(PhotoPersistence.PhotosDir, "Photo0.png");
        // A plain picture in one colour, which no photo from the booth will equal byte for byte.
        var old = Texture.Flat(40, 30, Palette.Reward).ToPng();
        Directory.CreateDirectory(PhotoPersistence.PhotosDir);
        File.WriteAllBytes(file, old);
        player.GoOutside();
        player.WalkTo("Places/PhotoBooth");
        player.Tap("Enter");
        player.Reach("ActivityBack");

        disk.IsFull = true;
        player.ExpectError(NoSpace);
        player.ExpectError(NoRoomInTheSave);
        player.Tap("Shutter");

        // The game's own save meets the full disk too, and says so once.
        player.WaitForScreen(DiskFullPopup.Name);
        player.Tap("Okay");
        player.WaitUntilClosed(DiskFullPopup.Name);
        player.Tap("Photo0");
        player.Tap("Replace");
        player.Wait(1.5);
        player.Expect(File.ReadAllBytes(file).SequenceEqual(old) && !File.Exists(file + ".tmp"));
        // The journals of events meet the full disk too, and each says so once on its own line.
        player.ExpectEqual(1, player.Log.Count(entry => entry.Message.Contains(NoSpace) && !entry.Message.StartsWith("Cannot write to")));
        // The event tells of a photo that was saved, so it must not be sent for one that failed.
        player.ExpectEqual(0, player.Events("photo_booth_photo_saved").Count);

        disk.IsFull = false;
        // The same taps in the same visit must now work, which shows that the failure left the
        // booth usable.
        player.Tap("Photo0");
        player.Tap("Replace");
        player.Wait(1.5);
        player.Expect(!File.ReadAllBytes(file).SequenceEqual(old));
        player.Sent("photo_booth_photo_saved");
    }

    [Journey]
    public static void AFullDiskIsToldOnceAndWhatWaitedForRoomIsSavedAndPaidOnce(Player player)
    {
        var disk = FillsUp(player);
        player.Start(Saves.AfterTutorial);
        player.GoTo(HouseContextEnum.Lobby);
        var inventory = Services.Get<Inventory>();
        var coins = inventory.GetCoins();

        disk.IsFull = true;
        player.ExpectError(NoSpace);
        player.ExpectError(NoRoomInTheSave);
        // The point is taken once and tapped twice, so the second tap lands there even if the coin
        // has gone.
        var coin = player.PointOf("FreeCoin");
        player.Tap(coin);
        player.Tap(coin);
        player.WaitForScreen(DiskFullPopup.Name);
        player.Shot("disk-full");
        player.Tap("Okay");
        player.WaitUntilClosed(DiskFullPopup.Name);

        var wish = Services.Get<ZumiWish>().GetCurrentWishItem(ItemType.Food)!;
        double wished = inventory.GetAmount(wish.ItemId);
        player.Tap("Offers");
        player.Tap("Wish/Take");
        player.Wait(3);
        // Taking the wish is one more change that cannot be saved, yet it must not bring the
        // notice back while the disk stays full.
        player.Expect(!player.IsOpen(DiskFullPopup.Name), "the full disk told once");
        var paid = inventory.GetCoins();
        // The 30 coins count once for the two taps, and the wish costs half its price. Math.Round
        // takes a half to the even number: a price of 25 gives 12.5 and costs 12, so the player
        // ends 18 up.
        player.ExpectEqual(coins + 30 - Math.Round(wish.Price / 2.0), paid);

        disk.IsFull = false;
        // Leaves time for the waiting changes to be written before the restart reads the save.
        player.Wait(2);
        player.Restart();
        player.ExpectEqual((paid, wished + 1), (inventory.GetCoins(), inventory.GetAmount(wish.ItemId)));
        player.Tap("Offers");
        // Both offers must still be marked as taken after the restart, or the player could claim
        // them again.
        player.Sees("Free/Done");
        player.Sees("Wish/Done");
    }

    [Journey]
    public static void AFullDiskMetAsTheGameStartsIsToldInTheHouseAndAgainInTheVillageWhenItFillsAgain(Player player)
    {
        var disk = FillsUp(player);
        // The save is put in place while there is still room, so that only the launch meets the
        // full disk.
        player.Load(ReadySave.Of(Saves.Level10));
        disk.IsFull = true;
        player.ExpectError(NoSpace);
        player.ExpectError(NoRoomInTheSave);
        player.Launch();

        // The notice was once pushed over the boot screen, and the house's coming took it away unread.
        player.WaitForHouse();
        player.WaitForScreen(DiskFullPopup.Name);
        player.Wait(1);
        player.Shot("disk-full-at-start");
        player.Tap("Okay");
        player.WaitUntilClosed(DiskFullPopup.Name);

        disk.IsFull = false;
        // The game has to notice the room before the disk fills again; otherwise both would count
        // as one full disk and the notice would not return.
        player.WaitUntil(() => player.HasLogged("The disk has room again"));
        player.GoOutside();
        Services.Get<ILocalization>().CurrentLanguage = "es";
        disk.IsFull = true;
        player.WaitForScreen(DiskFullPopup.Name);
        player.Expect(player.IsOpen(VillageScene.Name), "the notice over the village");
        player.Wait(1);
        player.Shot("disk-full-again-in-the-village");
        player.Tap("Okay");
        player.WaitUntilClosed(DiskFullPopup.Name);
        disk.IsFull = false;
        // One line for each time that room came back, two in all.
        player.WaitUntil(() => player.Log.Count(entry => entry.Message.StartsWith("The disk has room again")) == 2);
    }

    /// <summary>A disk that the journey may fill, and that stays so across restarts.</summary>
    internal static FullDisk FillsUp(Player player)
    {
        // Keeps the hook that was set before, such as one from another helper, and runs it first,
        // so that neither replaces the other. The one disk is captured here and handed to each new
        // host, which is why it stays full through a restart.
        var (disk, launch) = (new FullDisk(), player.BeforeLaunch);
        player.BeforeLaunch = host =>
        {
            launch?.Invoke(host);
            host.Provide(disk);
        };
        return disk;
    }
}
