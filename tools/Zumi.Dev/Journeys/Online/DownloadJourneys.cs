/*
 * These journeys run the game against a PublishedCloud, whose storage can be slowed, emptied,
 * updated or damaged, and watch bundles arrive on the disk. The cloud is made before the game
 * starts, and a restart makes the game look at its bundles afresh. Two helpers do the repeated
 * checks: ReadsAtLast waits for the garden bundle and reads its version from a note inside, and
 * IsTurnedBack tries the door and expects a popup with the reason.
 */
using Zumi.Game.Online.Downloads;
using Zumi.Game.Presentation.House;
using Zumi.Game.Presentation.Localizing;
using static Zumi.Dev.Journeys.Online.PublishedCloud;

namespace Zumi.Dev.Journeys.Online;

public static class DownloadJourneys
{
    [Journey]
    public static void TheDoorStaysShutUntilTheOutsideHasArrived(Player player)
    {
        var cloud = new PublishedCloud(player);
        player.Device.IsNetworkReachable = false;
        player.Start(Saves.AfterTutorial);
        IsTurnedBack(player, "no connection", "door-offline");

        (player.Device.IsNetworkReachable, player.Device.FreeMegabytes) = (true, 10);
        IsTurnedBack(player, "no room", "door-no-room");
        player.Expect(!File.Exists(cloud.LocalFile(Garden)));

        (player.Device.FreeMegabytes, cloud.Storage.LeastSeconds) = (11, 3);
        // One megabyte more is room enough, so the limit lies between 10 and 11. The download is
        // made to last at least three seconds, to let the door be tried in the midst of it.
        IsTurnedBack(player, "still downloading", "door-downloading");
        player.WaitUntil(() => File.Exists(cloud.LocalFile(Garden)));
        player.ExpectEqual(1, player.Events("ov_dlc_content_download").Count(download => download.Text("dlc_name") == Garden));

        player.Device.IsNetworkReachable = false;
        player.Restart();
        // A bundle on the disk opens the way without a network.
        player.Expect(Services.Get<SpaceContextManager>().PerformCheck(HouseContextEnum.Outside));
    }

    [Journey]
    public static void TheHouseShowsWhatIsOnItsWay(Player player)
    {
        var cloud = new PublishedCloud(player);
        player.Device.IsNetworkReachable = false;
        player.Start(Saves.AfterTutorial);
        Services.Get<ILocalization>().CurrentLanguage = "es";
        player.Sees("Downloads/Percentage", "0%");
        player.Tap("Downloads");
        player.SeesText("no hay conexión");
        player.Wait(1);
        player.Bench("popup-download");
        player.Shot("offline-spanish");
        player.PressKey(Key.Back);
        player.WaitUntilClosed(PopupDLC.Name);

        (player.Device.IsNetworkReachable, cloud.Storage.LeastSeconds) = (true, 2);
        // The pattern wants three characters beginning with 4 or 5, so 40% to 59% match, while 5%
        // and 100% do not. It catches the download about halfway for the picture.
        player.WaitUntil(() => player.TextOf("Downloads/Percentage") is ['4' or '5', _, '%']);
        player.Shot("house-downloading");
        player.Sees("Downloads/Percentage", "100%");
        player.DoesNotSee("Downloads");
        // The house reaches 100% without the late bundle, which is held back until the player is
        // at level 5.
        player.ExpectEqual((true, false), (File.Exists(cloud.LocalFile(Early)), File.Exists(cloud.LocalFile(Late))));

        Services.Get<IDLCBackgroundFetcher>().OpenDLCPopup(DLCPopupType.CustomizationUpdate).Forget();
        player.SeesText("armario");
        player.Wait(.6);
        player.Shot("outfit-update-spanish");
        player.Tap("PopupDLC/Ok");

        player.SkipToLevel(5);
        player.WaitUntil(() => File.Exists(cloud.LocalFile(Late)));
    }

    [Journey]
    public static void AnIconWatchesAgainAfterBeingHidden(Player player)
    {
        new PublishedCloud(player).Storage.LeastSeconds = 1;
        player.Start(Saves.AfterTutorial);
        var card = Stage.Spawn(Kit.Screen(
            Kit.Card(Kit.Tile("icons/fun", Palette.Special, 260), Kit.DownloadIcon(out var icon).Pinned(Anchor.Bottom))));
        icon.WatchBundle(Late);
        player.Sees("Card/Download");

        card.Active = false;
        card.Active = true;
        // Hiding the icon ends its watch, so it stays away when the card returns, until it is told
        // again what to watch.
        player.DoesNotSee("Card/Download");
        icon.WatchBundleList([Late, "icons"]);
        player.Sees("Card/Download/Percentage", "0%");
        player.Shot("card-waiting");

        var games = Services.Get<IDLCBackgroundFetcher>().MinigameFetcher;
        // The order counts: 10 must be accepted before 11 is refused. Once the download is
        // complete, asking for 10 again is refused too.
        player.Expect(player.Finish(games.TryEnqueueMinigameDownload(10)) && !player.Finish(games.TryEnqueueMinigameDownload(11)));
        player.Sees("Card/Download/Percentage", "100%");
        player.DoesNotSee("Card/Download");
        player.Expect(!player.Finish(games.TryEnqueueMinigameDownload(10)));
    }

    [Journey]
    public static void ACutDamagedOrOutdatedBundleIsFetchedAgain(Player player)
    {
        var cloud = new PublishedCloud(player);
        var file = cloud.LocalFile(Garden);
        player.Start(Saves.AfterTutorial);
        ReadsAtLast(player, "version 1");

        // One byte is missing, so the file no longer has its proper length.
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..^1]);
        player.Restart();
        ReadsAtLast(player, "version 1");

        player.Quit();
        // Here the length stays right and only the last four bytes change, so the damage shows
        // when the bundle is opened.
        File.WriteAllBytes(file, [.. File.ReadAllBytes(file)[..^4], 1, 2, 3, 4]);
        Array.ForEach(["Cannot open the bundle file", "Could not load"], player.ExpectError);
        player.Restart();
        // The damaged bundle first fails to load and is logged; only then is it fetched again, as
        // the next line shows.
        player.Expect(!Content.TryLoad<TextAsset>(Garden + "/note", out _) && player.HasLogged("Could not load assetbundle " + Garden));
        ReadsAtLast(player, "version 1");

        cloud.Update();
        player.Restart();
        ReadsAtLast(player, "version 2");
    }

    [Journey]
    public static void ABundleDamagedInStorageNeverTakesThePlaceOfTheOneOnTheDisk(Player player)
    {
        var cloud = new PublishedCloud(player);
        player.Start(Saves.AfterTutorial);
        ReadsAtLast(player, "version 1");
        // The bytes of version 1 serve twice: to show that the file on the disk is untouched, and
        // as the last of the refused downloads.
        var kept = File.ReadAllBytes(cloud.LocalFile(Garden));

        cloud.Update();
        var sound = File.ReadAllBytes(cloud.RemoteFile(Garden));
        player.ExpectError($"failed to fetch assetbundle ({Garden})");
        // The last is whole and of the same length, but the old version under the new one's name.
        (byte[] Bytes, string Log)[] refused =
            [(sound[..^1], "It is cut or damaged."), ([.. sound[..^4], 1, 2, 3, 4], "It is cut or damaged."), (kept, "It is not version 2")];
        foreach (var (damaged, line) in refused)
        {
            File.WriteAllBytes(cloud.RemoteFile(Garden), damaged);
            player.Restart();
            // Six seconds leave time for the fetch to be tried and refused.
            player.Wait(6);
            player.Expect(File.ReadAllBytes(cloud.LocalFile(Garden)).SequenceEqual(kept) && player.HasLogged(line));
            // The old file is whole, yet it does not count as downloaded while the cloud offers
            // version 2, so the door stays shut below.
            player.Expect(!Services.Get<IDLCFetcher>().IsBundleDownloaded(Garden));
        }

        IsTurnedBack(player, "downloading", "door-damaged-in-storage");
        File.WriteAllBytes(cloud.RemoteFile(Garden), sound);
        player.Restart();
        ReadsAtLast(player, "version 2");
    }

    [Journey]
    public static void AFailingDownloadIsRetriedEverMoreRarelyAndVouchesForNothing(Player player)
    {
        var cloud = new PublishedCloud(player);
        player.Device.IsNetworkReachable = false;
        player.Start(Saves.AfterTutorial);
        Array.ForEach(["Storage has no", "failed to fetch assetbundle", "trial_garden.bundle"], player.ExpectError);

        // The bundle is removed while the device is offline; otherwise it might arrive before the
        // failure can be seen.
        File.Delete(cloud.RemoteFile(Garden));
        player.Device.IsNetworkReachable = true;
        player.Wait(10);
        // Ten seconds see only two failures, because the tries are spaced out.
        player.Sent("ov_dlc_content_error", times: 2);

        cloud.Publish();
        // A folder now holds the name that the download is first written under, so the fetch fails
        // on the disk although the storage is in order again.
        Directory.CreateDirectory(cloud.LocalFile(Garden) + ".tmp");
        player.WaitUntil(() => player.Events("ov_dlc_content_error").Count == 3);
        // The .json beside the bundle must not be written for a bundle that never arrived, or it
        // would vouch for a missing file.
        player.Expect(!File.Exists(Path.ChangeExtension(cloud.LocalFile(Garden), ".json")) && Services.Get<IDLCFetcher>().HasAnyErrors());

        Directory.Delete(cloud.LocalFile(Garden) + ".tmp");
        ReadsAtLast(player, "version 1");
    }

    [Journey]
    public static void ABundleThatCannotBeFetchedSaysSoAndStillArrivesOnceItCan(Player player)
    {
        var cloud = new PublishedCloud(player);
        player.Start(Saves.AfterTutorial);
        ReadsAtLast(player, "version 1");

        cloud.Update();
        var sound = File.ReadAllBytes(cloud.RemoteFile(Garden));
        File.WriteAllBytes(cloud.RemoteFile(Garden), sound[..^1]);
        player.ExpectError($"failed to fetch assetbundle ({Garden})");
        player.Restart();
        // The early failures are not shown to the player: the door speaks of a download still
        // going on, and admits that it failed only after the 40 seconds below.
        IsTurnedBack(player, "still downloading", "door-first-tries");

        player.Wait(40);
        IsTurnedBack(player, "could not be fetched", "door-fetch-failed");
        Services.Get<ILocalization>().CurrentLanguage = "es";
        IsTurnedBack(player, "No se han podido traer", "door-fetch-failed-spanish");

        File.WriteAllBytes(cloud.RemoteFile(Garden), sound);
        // By now the tries are far apart, so the next may be long in coming and the wait is given
        // up to 120 seconds.
        player.WaitUntil(() => Services.Get<IDLCFetcher>().IsBundleDownloaded(Garden), within: 120);
        ReadsAtLast(player, "version 2");
    }

    /// <summary>
    /// Waits until the garden bundle counts as downloaded, then loads its note, whose text names
    /// the version. Loading sooner could read an outdated bundle or none.
    /// </summary>
    private static void ReadsAtLast(Player player, string note)
    {
        player.WaitUntil(() => Services.Get<IDLCFetcher>().IsBundleDownloaded(Garden));
        player.ExpectEqual(note, Content.Load<TextAsset>(Garden + "/note").Text);
    }

    /// <summary>
    /// Taps the door, expects the popup to give the reason and closes it. The player must be in the
    /// lobby and is still there afterwards, so it can be called again at once with another reason.
    /// </summary>
    private static void IsTurnedBack(Player player, string reason, string shot)
    {
        player.Tap("Lobby/Door");
        player.SeesText(reason);
        player.Wait(.6);
        player.Shot(shot);
        player.Tap("PopupDLC/Ok");
        player.WaitUntilClosed(PopupDLC.Name);
        player.ExpectEqual(HouseContextEnum.Lobby, player.Context);
    }
}
