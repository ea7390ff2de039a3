/*
 * Follows the village's buildings from locked lot to collected coins: the purchase from the
 * forewoman, the building time, the badge seen from home, the windmill's payments and the hammer
 * that calls her over. The journeys act through taps and walks, and compare the result with
 * Inventory and the slots. Long waits are passed by moving the clock or by restarting at a later
 * time. The last journey takes pictures and measurements of the village with everything built.
 */
using Zumi.Game.Characters;
using Zumi.Game.Outside.Generators;
using Zumi.Game.Outside.Slots;
using Zumi.Game.Pet.Items;
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Dev.Journeys.Outside;

public static class BuildingJourneys
{
    /// <summary>
    /// Looked up at each use, so that after a Restart no inventory of the earlier launch is held on
    /// to.
    /// </summary>
    private static Inventory Inventory => Services.Get<Inventory>();

    [Journey]
    public static void ABuildingIsRaisedWhileThePlayerIsAtHome(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.SkipToLevel(2);
        player.GoOutside();
        player.LookAt(new Vector3(8, 0, 0));
        player.Sees("Windmill/Locked/Number", 3);
        player.Shot("locked");

        var (coins, booth) = (Inventory.GetCoins(), Slot("PhotoBooth"));
        player.MeetForewoman("PhotoBooth");
        // Nothing has been bought yet, so there is no building time to shorten, and even a free
        // speed-up must leave the lot locked.
        booth.SpeedUpUpgradeTime(free: true);
        player.Expect(!booth.IsUnlocked());
        player.Sees("PhotoBoothForewoman/Buy");
        player.Wait(.6);
        player.Shot("forewoman-offers");
        // The point is taken once, since the offer may change after the first tap. The second tap
        // lands on the same spot and must not cost another 150 coins.
        var buy = player.PointOf("PhotoBoothForewoman/Buy");
        player.Tap(buy);
        player.Tap(buy);
        player.ExpectEqual(coins - 150, Inventory.GetCoins());
        player.LookAt(new Vector3(-8, 0, 0));
        // Two minutes of building, less the moments that have passed since the purchase.
        player.Sees("PhotoBooth/Countdown", "00:01:58");
        player.Shot("building");

        player.GoHome();
        player.Sees("OutsideBadge/Countdown");
        player.Shot("badge");
        player.GoOutside();
        SeesWhole(player, "PhotoBooth/Building");
        player.Shot("building-on-arrival");
        player.GoHome();
        // Passes the whole building time while the player is at home, so the badge has to change
        // from countdown to ready without a visit.
        player.MoveClock(TimeSpan.FromMinutes(2));
        player.Sees("OutsideBadge/Ready");

        player.GoOutside();
        SeesWhole(player, "PhotoBooth/New");
        player.Shot("new");
        // The visit is what clears the marker on the building, and with it the badge at home.
        player.WalkTo("Places/PhotoBooth");
        player.Tap("Close");
        player.Sees("GoHome");
        player.DoesNotSee("PhotoBooth/New");
        player.GoHome();
        player.Expect(!player.CanSee("OutsideBadge/Ready") && !player.CanSee("OutsideBadge/Countdown"));
    }

    [Journey]
    public static void ANewWindmillPaysAtOnceAndAgainAfterItsWait(Player player)
    {
        player.Start(Saves.Level10);
        Inventory.AddCoins(1000);
        player.GoOutside();
        player.LookAt(new Vector3(8, 0, 0));
        player.MeetForewoman("Windmill");
        player.Wait(1);
        player.Tap("WindmillForewoman/Buy");
        player.Expect(!Slot("Orchard").TryPurchase(), "the only builder is busy");
        player.MoveClock(TimeSpan.FromMinutes(10));
        player.Hears("village_built");
        player.Wait(1);
        player.Shot("windmill-built");

        // Read from the drop before the walk collects it: 500 coins and a drop of 20 must make
        // exactly 520.
        var expected = Inventory.GetCoins() + int.Parse(player.TextOf("Windmill/Drop/Amount"));
        player.WalkTo("Places/Windmill");
        player.ExpectEqual(expected, Inventory.GetCoins());
        player.Sees("Windmill/Wait", "03:59:58");
        player.Shot("windmill-waits");
        // Starting the timer while a wait is running has to be refused with a log entry, and the
        // walk that follows must not pay a second time.
        player.Sees("Places/Windmill").Get<ItemGenerator>().RunTimer();
        player.Expect(player.HasLogged("No Items will be generate for Windmill"), "a second wait to be refused aloud");
        player.WalkTo("Places/Windmill");
        player.ExpectEqual(expected, Inventory.GetCoins());

        // The wait stood just under four hours, so it runs out entirely between the two launches.
        player.Restart(after: TimeSpan.FromHours(4));
        player.GoOutside();
        player.LookAt(new Vector3(8, 0, 0));
        // Tapped from where the player stands instead of walked to. The coins may arrive a little
        // later, hence the wait for them.
        player.Tap(player.PointOf("Windmill/Drop"));
        player.WaitUntil(() => Inventory.GetCoins() > expected);
    }

    [Journey]
    public static void TheForewomanTakesOneJobAndHurriesForAnAd(Player player)
    {
        player.Start(Saves.Level10);
        Inventory.AddCoins(1000);
        player.GoOutside();
        player.MeetForewoman("Windmill");
        player.Wait(1);
        player.Tap("WindmillForewoman/Buy");
        player.Sees("WindmillForewoman/WatchAd");
        player.Wait(.6);
        player.Shot("forewoman-hurries");

        // One builder, one forewoman: she stays with her job, and no other building calls for her meanwhile.
        player.LookAt(new Vector3(-5, 0, 0));
        player.Wait(1);
        // Counts the live forewomen on the whole stage, since a second one might stand outside the
        // picture.
        player.ExpectEqual(1, Stage.All<ForewomanNPC>().Count(forewoman => forewoman.Node.IsLive), "forewomen in the village");
        player.Expect(!player.CanSee("PhotoBoothForewoman/Body") && !player.CanSee("PhotoBoothHammer/Call"), "nobody to build by the photo booth");
        player.Shot("one-forewoman");
        player.MeetForewoman("Windmill");
        player.Tap("WindmillForewoman/WatchAd/Available");
        player.WatchAd();
        // The clock has not been moved, so only the ad can have finished the ten-minute job this
        // soon.
        player.WaitUntil(Slot("Windmill").IsUnlocked, within: 3);
    }

    /// <summary>Where the forewoman is away, a building with something to build shows a hammer, and a tap on it brings her offer.</summary>
    [Journey]
    public static void AnEmptyLotsHammerCallsTheForewomanAndHerOfferNamesTheBuilding(Player player)
    {
        player.Start(Saves.Level10);
        player.GoOutside();
        player.Wait(1);
        player.ExpectEqual(1, Stage.All<ForewomanNPC>().Count(forewoman => forewoman.Node.IsLive), "forewomen in the village");
        // Which lot lacks the forewoman is not assumed: the first slot in config order with an
        // active hammer is taken. First throws if there is none.
        var away = Services.Get<IWorldSlots>().GetAllSlotConfigs().Select(config => config.SlotId)
            .First(id => Stage.FindNode($"{id}Hammer") is { Active: true });
        player.LookAt(Stage.FindNode("Places")!.Child(away).Position);
        player.Wait(.5);
        // A null answer means that nothing stands in the way of a tap; otherwise the hammer might
        // be visible and still be covered.
        player.Expect(Sight.WhyUnreachable(player.Sees($"{away}Hammer/Call")) is null, "the hammer to be uncovered");
        player.Shot("hammer");
        player.Tap($"{away}Hammer/Call");
        player.Sees($"{away}Forewoman/Purchase/Body");
        // The key takes the slot's id in lower case, as in worldslot_photobooth for PhotoBooth,
        // and the name is lowered too because it stands inside a sentence.
        var name = Services.Get<ILocalization>().Get($"worldslot_{away.ToLowerInvariant()}")!.ToLowerInvariant();
        player.SeesText($"The {name} could stand right here. Shall I build it?");
        player.Wait(.6);
        player.Shot("offer-names-the-building");
        // Calling her must bring the one forewoman over, not add a second beside the first.
        player.ExpectEqual(1, Stage.All<ForewomanNPC>().Count(forewoman => forewoman.Node.IsLive), "forewomen in the village");
    }

    [Journey]
    public static void TheFinishedVillage(Player player)
    {
        player.Start(Saves.Everything);
        player.GoOutside();
        player.Wait(1);
        player.Shot("village");
        player.Bench("village");
        player.WalkTo("Places/Orchard");
        player.Sent("slot_resource_collected");
        player.Wait(.8);
        player.Shot("orchard");
        player.LookAt(new Vector3(-4, 0, -8));
        // Zooms out for a second measurement, with more of the village in the picture than in the
        // first.
        player.Wheel(-5);
        player.Wait(1);
        player.Shot("from-afar");
        player.Bench("village-from-afar");
    }

    /// <summary>On arrival, without a drag: what needs the player is framed whole.</summary>
    private static void SeesWhole(Player player, string path)
    {
        // Half a second for the view to settle after arrival; measured sooner, the area could
        // belong to a picture still in motion.
        player.Wait(.5);
        var area = Sight.DrawnArea(player.Sees(path));
        // Two opposite corners are enough: if both lie on the screen, so does the whole rectangle
        // between them.
        player.Expect(Screen.Area.Contains(area.Min) && Screen.Area.Contains(area.Max), $"{path} to show whole on arrival, but it is at {area}");
    }

    private static WorldSlot Slot(string id) => Services.Get<IWorldSlots>().GetSlot(id);
}
