/*
 * Meets the village characters outside: Olmo and his pouch, Pia and her chat, and the forewomen at
 * their buildings. Conversations are steered by tapping parts of named balloons, with Approach
 * bringing the pet into a character's perception first and TapWhenStill waiting for each balloon
 * to settle. Walking to the doorstep ends a meeting, so that the next approach starts another.
 * Besides texts and coins, the journeys check the balloon_interaction events that the game sends.
 * Characters are looked up by node name, and again after each restart.
 */
using Zumi.Dev.Journeys.Outside;
using Zumi.Game.Care.Wardrobe;
using Zumi.Game.Characters;
using Zumi.Game.Outside.Activities;
using Zumi.Game.Outside.Bandstands;
using Zumi.Game.Pet.Items;
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Dev.Journeys.Characters;

public static class VillagerJourneys
{
    private static Inventory Inventory => Services.Get<Inventory>();

    [Journey]
    public static void OlmoGivesAPouchAndCountsDownToTheNext(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.GoOutside();
        var olmo = Character("Olmo");
        player.LookAt(olmo.Node.Position);
        player.Sees("Olmo/Quest/Body");
        player.Shot("olmo-has-a-gift");

        Approach(player, olmo);
        // He must have come to a halt before his place is noted, or his last steps would fail the
        // check that he stands still.
        player.WaitUntil(() => olmo.IsPlayerInsidePerception && !olmo.NavMeshAgent.IsMoving());
        var stoppedAt = olmo.Node.Position;
        player.Sees("Olmo/Talk/Body/arrow-right");
        player.Wait(.4);
        player.Shot("olmo-talks");
        player.Tap("Olmo/Talk/Body/arrow-right");
        player.Sees("Olmo/Choice/Body");
        player.Wait(.4);
        player.Shot("olmo-offers");
        player.Expect(Vector3.Distance(stoppedAt, olmo.Node.Position) < .01f, "Olmo stands still while he talks");

        var coins = Inventory.GetCoins();
        player.Tap("Olmo/Choice/Body/Accept");
        player.WaitForScreen("RewardsPopup");
        player.Wait(1.5);
        player.Shot("olmo-reward");
        player.WaitUntilClosed("RewardsPopup");
        player.Expect(Inventory.GetCoins() > coins, "the pouch pays");
        player.Sees("Olmo/TimerWithTalk/Body/Countdown");
        player.Wait(.5);
        player.Shot("olmo-countdown");
        // The way to Olmo passes the market, whose sellers make their offers too.
        player.ExpectEqual(2, player.Events("balloon_interaction").Count(sent => sent.Text("npc_id") == "olmo"), "Olmo's balloon interactions");

        // The order matters: the pet has to leave his perception before he walks on, and only then
        // does the plain timer replace the one with talk.
        player.LookAt(new Vector3(0, 0, -4));
        player.WalkTo("Places/Doorstep");
        player.WaitUntil(() => !olmo.IsPlayerInsidePerception);
        player.WaitUntil(() => olmo.NavMeshAgent.IsMoving(), what: "Olmo to walk on");
        player.LookAt(olmo.Node.Position);
        player.Sees("Olmo/Timer/Body/Countdown");
        player.Wait(.5);
        player.Shot("olmo-walks-on");

        player.Restart(after: TimeSpan.FromHours(1));
        player.GoOutside();
        player.LookAt(Character("Olmo").Node.Position);
        player.Sees("Olmo/Timer/Body/Countdown");
        // One hour away must leave between 55 minutes and a full hour. So the wait is about two
        // hours in all and runs on while the game is closed; the five minutes allow for the time
        // spent playing.
        var left = TimeSpan.Parse(player.TextOf("Olmo/Timer/Body/Countdown"));
        player.Expect(left < TimeSpan.FromHours(1) && left > TimeSpan.FromMinutes(55), $"the countdown has run on to {left}");

        // Less than an hour was left, so this carries the clock past the end of the wait, and the
        // gift must be on offer again.
        player.MoveClock(TimeSpan.FromHours(1));
        player.Sees("Olmo/Quest/Body");
        Approach(player, Character("Olmo"));
        TapWhenStill(player, "Olmo/Talk/Body/arrow-right");
        player.Sees("Olmo/Choice/Body/Accept");
    }

    [Journey]
    public static void OlmosPouchIsGivenOnceWhenTheGameClosesDuringItsReward(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.GoOutside();
        Approach(player, Character("Olmo"));
        TapWhenStill(player, "Olmo/Talk/Body/arrow-right");
        TapWhenStill(player, "Olmo/Choice/Body/Accept");
        player.WaitForScreen("RewardsPopup");
        // Read while the popup is still up. The pouch must already be paid by now, as the same
        // amount is expected after the restart.
        var paid = Inventory.GetCoins();

        player.Restart();
        player.ExpectEqual(paid, Inventory.GetCoins());
        player.GoOutside();
        Approach(player, Character("Olmo"));
        // Seeing the countdown first makes sure he has reacted to the pet, so that the missing
        // choice below is a real refusal.
        player.Sees("Olmo/TimerWithTalk/Body/Countdown");
        player.DoesNotSee("Olmo/Choice/Body", within: 2);
        player.ExpectEqual(paid, Inventory.GetCoins());
    }

    [Journey]
    public static void TheNeighboursWalkTheirRounds(Player player)
    {
        player.Start(Saves.Level10);
        player.GoOutside();
        var (olmo, pia) = (Character("Olmo"), Character("Pia"));
        var (olmoFrom, piaFrom) = (olmo.Node.Position, pia.Node.Position);
        // Four seconds must carry both more than 3 units from where they began, measured in a
        // straight line.
        player.Wait(4);
        player.Expect(Vector3.Distance(olmoFrom, olmo.Node.Position) > 3 && Vector3.Distance(piaFrom, pia.Node.Position) > 3, "both walk");
        // A forewoman may stand for a moment: zero velocity still passes as long as her agent is
        // not stopped.
        player.Expect(Stage.All<ForewomanNPC>().All(forewoman => forewoman.NavMeshAgent.Velocity != Vector3.Zero || !forewoman.NavMeshAgent.IsStopped));
        player.LookAt(pia.Node.Position);
        // Her sign is not up all the time, so this allows a long wait.
        player.Sees("Pia/Exclamation/Body", within: 40);
        player.Wait(.3);
        player.Shot("pia-has-news");
        player.Bench("village-neighbours");

        Services.Get<ILocalization>().CurrentLanguage = "es";
        player.LookAt(olmo.Node.Position);
        player.Sees("Olmo/Quest/Body");
        player.Shot("olmo-on-his-rounds");
    }

    [Journey]
    public static void PiaChatsAboutTheWeatherAndTheHat(Player player)
    {
        player.Start(Saves.AfterTutorial);
        // The daisy is unlocked and put on before going out, so that Pia's greeting can speak of
        // it.
        ZumiCustomization.Current.UnlockItem("x_hat_small_daisy");
        ZumiCustomization.Current.SetItem("small_hats", "x_hat_small_daisy", playParticles: false);
        player.GoOutside();
        var pia = Character("Pia");
        Approach(player, pia);
        player.SeesText("A daisy on your head! Now you look like spring itself.");
        player.Sees("Pia/Talk/Body/arrow-right");
        player.Wait(.4);
        player.Shot("pia-greets");
        player.Tap("Pia/Talk/Body/arrow-right");
        player.Sees("Pia/MultipleChoice/Body/Second");
        player.Wait(.4);
        player.Shot("pia-asks");
        player.Tap("Pia/MultipleChoice/Body/Second");
        player.SeesText("Splashing in puddles! You have excellent taste.");
        player.Wait(.4);
        player.Tap("Pia/Talk/Body/arrow-right");
        player.Sees("Pia/Choice/Body/Refuse");
        player.Wait(.4);
        player.Shot("pia-riddle");
        player.Tap("Pia/Choice/Body/Refuse");
        player.SeesText("Off you go, then. Hoo-hoo, see you soon!");

        // The second talk takes the other branches, First and Accept instead of Second and Refuse,
        // and the walk to the doorstep ends the first one.
        Services.Get<ILocalization>().CurrentLanguage = "es";
        player.WalkTo("Places/Doorstep");
        Approach(player, Character("Pia"));
        TapWhenStill(player, "Pia/Talk/Body/arrow-right");
        TapWhenStill(player, "Pia/MultipleChoice/Body/First");
        player.SeesText("¡A mí también! Los días de sol son para merendar junto al estanque.");
        TapWhenStill(player, "Pia/Talk/Body/arrow-right");
        TapWhenStill(player, "Pia/Choice/Body/Accept");
        player.SeesText("¿Qué tiene manos pero no puede aplaudir?");
        player.Wait(.4);
        player.Shot("pia-riddle-es");
    }

    [Journey]
    public static void TheBandstandsForewomanTellsOfAnInstrumentWithinReach(Player player)
    {
        player.Start(Saves.Level10);
        // Built before going outside, so that the bandstand and its forewoman are there on
        // arrival. The coins pay for the guitar further down.
        VillageSaves.Build("Bandstand");
        Inventory.AddCoins(400);
        player.GoOutside();
        player.MeetForewoman("Bandstand");
        // Several forewomen can be about, so she is picked by her slot; Single fails unless
        // exactly one has it.
        var forewoman = Stage.All<ForewomanNPC>().Single(each => each.SlotId == "Bandstand");
        player.SeesText("You have grown enough for something new in here. Step inside and pick it!");
        player.Wait(.4);
        player.Shot("forewoman-invites");

        // With the guitar on its way, what is left is beyond the pet's level.
        player.Expect(Services.Get<IOutsideActivitiesService>().GetActivity("Bandstand").TryPurchaseVariant("Guitar"), "the guitar is bought");
        // She chooses what to say when met, so the pet has to leave and return before the purchase
        // can change her line.
        player.WalkTo("Places/Doorstep");
        player.MeetForewoman("Bandstand");
        player.SeesText("Built it with my own paws. Go on, have some fun!");

        // Without her activity she waits, and she speaks again as soon as it is live.
        player.WalkTo("Places/Doorstep");
        // First the activity is switched off, then she is switched off and on, so that she starts
        // up anew and finds nothing live. In the other order she could still find it.
        var activity = Stage.All<BandstandActivity>().Single();
        activity.Enabled = false;
        forewoman.Enabled = false;
        forewoman.Enabled = true;
        player.MeetForewoman("Bandstand");
        // Gives a wrong balloon time to appear, because CanSee below judges only the present
        // moment.
        player.Wait(1.5);
        player.Expect(!player.CanSee("BandstandForewoman/Talk/Body"), "no graph before her activity is live");
        // Nothing but this changes: without another walk she must notice the activity and begin to
        // talk.
        activity.Enabled = true;
        player.Sees("BandstandForewoman/Talk/Body");
        player.SeesText("Built it with my own paws. Go on, have some fun!");
    }

    [Journey]
    public static void TheForewomanReportsEachOfferAsThePlayerMeetsIt(Player player)
    {
        player.Start(Saves.Level10);
        player.GoOutside();
        player.MeetForewoman("Windmill");
        player.Sees("WindmillForewoman/Buy");

        // The coins are counted when the report goes, not when the offer went up.
        Inventory.AddCoins(-(int)Inventory.GetCoins());
        // Leaving ends the offer unanswered and sends its report. The balance is 0 by now, so
        // can_interact must be false.
        player.WalkTo("Places/Doorstep");
        player.WaitUntil(() => Reports(player, "Purchase").Count == 1, what: "the unanswered offer's report");
        Expect(player, Reports(player, "Purchase")[0], interacted: false, canInteract: false);

        Inventory.AddCoins(1000);
        player.MeetForewoman("Windmill");
        TapWhenStill(player, "WindmillForewoman/Buy");
        // The short limit shows that the press itself sends the report, not the closing of the
        // balloon. The count is 2 because the unanswered offer is still in the list.
        player.WaitUntil(() => Reports(player, "Purchase").Count == 2, within: .2, what: "the report of the press");
        Expect(player, Reports(player, "Purchase")[1], interacted: true, canInteract: true);

        TapWhenStill(player, "WindmillForewoman/WatchAd/Available");
        player.WatchAd();
        player.WaitUntil(() => Reports(player, "Acceleration").Count == 1, what: "the speed-up's report");

        // It goes once the ad has played, and that ad is spent.
        Expect(player, Reports(player, "Acceleration")[0], interacted: true, canInteract: false);
    }

    /// <summary>
    /// Collects from all events sent so far, so the counts only grow and callers pick a report by
    /// its place in the order of sending.
    /// </summary>
    private static List<SentEvent> Reports(Player player, string balloonType) =>
        [.. player.Events("balloon_interaction").Where(sent => sent.Text("npc_id") == "forewoman" && sent.Text("balloon_type") == balloonType)];

    /// <summary>
    /// The casts are to bool?, so a parameter that is null equals neither true nor false and fails
    /// the check.
    /// </summary>
    private static void Expect(Player player, SentEvent sent, bool interacted, bool canInteract) =>
        player.Expect(
            (bool?)sent.Parameters["interacted"] == interacted && (bool?)sent.Parameters["can_interact"] == canInteract,
            $"{sent.Text("balloon_type")} reported as {sent.Parameters}");

    /// <summary>One tap is enough, even for a character that walks on: the pet turns after it.</summary>
    private static void Approach(Player player, ExternalNPC character)
    {
        // Given the node rather than a fixed point, as the character may be walking. Perception
        // must follow within 3 seconds.
        player.WalkTo(character.Node);
        player.WaitUntil(() => character.IsPlayerInsidePerception, within: 3, what: $"the pet to reach {character.Node.Name}");
    }

    /// <summary>A balloon takes no tap while it springs in.</summary>
    private static void TapWhenStill(Player player, string path)
    {
        player.Sees(path);
        player.Wait(.4);
        player.Tap(path);
    }

    /// <summary>
    /// Fails if nobody has that name. The result belongs to the present stage, so ask again after a
    /// restart.
    /// </summary>
    private static ExternalNPC Character(string name) => Stage.All<ExternalNPC>().First(each => each.Node.Name == name);

    /// <summary>
    /// Speeds up to .1 count as standing, so a remnant such as .05 does not hold up a wait for
    /// someone to stop.
    /// </summary>
    private static bool IsMoving(this Zumi.Engine.Navigation.NavigationAgent agent) => agent.Velocity.Length() > .1f;
}
