/*
 * Plays the arcade's presentation of newly opened games in two settings: inside the tutorial, and
 * on visits that cannot finish it. The first journey follows the tutorial's lines and, at the
 * arcade's line, uses TapsTheHand to get there and WatchThePresentation to see the tiles open;
 * afterwards it compares each tile with the game's unlock state. The second sets one game's badge
 * by hand and makes three visits. That badge is the state both rest on: while it is set, the game
 * still has to be presented.
 */
using Zumi.Dev.Journeys.Engagement;
using Zumi.Game.Arcade.Hall;
using Zumi.Game.Engagement.Tutorial.Guide;
using Zumi.Game.Pet.Energies;
using Zumi.Game.Presentation.Badges;

namespace Zumi.Dev.Journeys.Arcade;

public static class LocksAfterTheTutorial
{
    private static BadgeNotification Badges => Services.Get<BadgeNotification>();

    /// <summary>
    /// The games that the tutorial's level-ups opened are presented on its own visit to the arcade, while the hand waits; after the tutorial
    /// every tile shows its true lock and nothing is presented again.
    /// </summary>
    [Journey]
    public static void TheTutorialsHandWaitsForTheNewGames(Player player)
    {
        TutorialJourneys.Hatch(player);
        List<string> presented = [];
        TutorialJourneys.Follow(player, line =>
        {
            if (line == "tutorial_arcade")
            {
                // TapsTheHand gives false each time, so only the open arcade ends this wait; until
                // then, checking the condition is what taps the hand's target and moves the
                // tutorial on.
                player.WaitUntil(() => TapsTheHand(player) || player.IsOpen(ArcadeScreen.Name));
                presented.AddRange(WatchThePresentation(player));
            }
        });
        // The checks over the tiles hold for an empty list as well, so the list itself must be
        // shown to have games in it.
        player.Expect(presented.Count > 0, "the tutorial's level-ups to have opened games");

        player.TapThroughCelebrations();
        player.GoToArcade();
        player.Wait(.5);
        player.Shot("first-visit");
        foreach (var game in player.Session.MinigameConfigs)
        {
            // The look is also the name of the tile's child node, so a game open at this level
            // needs its Unlocked node active.
            string look = player.Minigames.IsMinigameUnlocked(game.MinigameId) ? "Unlocked" : "Locked";
            player.Expect(Stage.Find<ArcadeScreen>()!.Node.Child($"{game.MinigameId}/{look}").Active, $"{game.MinigameId} to look {look} at level {player.Level}");
        }

        // Three seconds give a second presentation time to begin before its absence is checked.
        player.Wait(3);
        player.Expect(!player.CanSee("TouchLock") && !player.CanSee("Info"), "nothing presented twice");
    }

    /// <summary>A visit that cannot present its new games, for want of energy or by being left, shows them open and presents them on the next.</summary>
    [Journey]
    public static void ANewGameLeftUnpresentedStillLooksOpen(Player player)
    {
        player.Start(Saves.AfterTutorial);
        var badge = MinigameBadgeNotificationView.GetNewMinigamePopupBadgeId(ArcadeJourneys.Memory);
        // Setting the badge stands in for a level-up: the game is already open in this save, and
        // the badge alone makes it wait for a presentation.
        Badges.SetNotification(badge, BadgeType.NewMinigamePopup, true);
        var energies = Services.Get<IEnergyService>();
        energies.SetEnergyValue(EnergyType.Tiredness, 0);
        player.GoToArcade();
        player.Sees("OutOfEnergy");
        player.Expect(player.CanSee($"{ArcadeJourneys.Memory}/Unlocked") && Badges.HasNotification(badge), "a tired visit to show the game open and keep it for later");
        player.Shot("tired-visit");

        player.Tap("GoHome");
        player.WaitForHouse();
        // With energy back the presentation can begin, so the tile seen open on the tired visit
        // now looks locked. Back is pressed before it opens, and the badge must outlive that.
        energies.SetEnergyValue(EnergyType.Tiredness, 1);
        player.GoToArcade();
        player.Sees($"{ArcadeJourneys.Memory}/Locked");
        player.PressKey(Key.Back);
        player.WaitForHouse();
        player.Expect(Badges.HasNotification(badge), "a visit left during its presentation to keep the game for the next");

        player.GoToArcade();
        player.Sees($"{ArcadeJourneys.Memory}/Locked");
        player.Sees($"{ArcadeJourneys.Memory}/Unlocked", within: 15);
        // The badge may go a little after the tile opens, so its end is waited for and not checked
        // at once.
        player.WaitUntil(() => !Badges.HasNotification(badge));
    }

    // Where the hand is, the tutorial's next stage being the arcade.
    private static bool TapsTheHand(Player player)
    {
        if (Stage.Find<TutorialGuide>()?.Pointer is not null && !player.IsOpen(ArcadeScreen.Name))
        {
            player.Tap(Sight.DrawnArea(TutorialJourneys.Target()).At(new Vector2(.15f, .5f)));
            player.Wait(1);
        }

        return false;
    }

    // Gives the new games' ids, once they have opened.
    private static List<string> WatchThePresentation(Player player)
    {
        player.WaitForScreen(ArcadeScreen.Name);
        // The list is fixed before the presentation, while the badges are still set. A query left
        // to run later would find them cleared and give no tiles.
        var tiles = Stage.Find<ArcadeScreen>()!.Tiles
            .Where(tile => Badges.HasNotification(MinigameBadgeNotificationView.GetNewMinigamePopupBadgeId(tile.MinigameConfig.MinigameId))).ToList();
        player.Expect(tiles.All(tile => tile.Node.Child("Looks/Locked").Active), "the new games to wait locked for their presentation");
        player.Sees("TouchLock");
        player.Shot("presentation-in-the-tutorial");
        var guide = Stage.Find<TutorialGuide>()!;
        // Goes frame by frame, so that a hand shown for even one frame of the presentation is
        // caught. The limit is 20 seconds counted in frames: with frames of .02 s it would be
        // 1000.
        for (var frames = 0; player.CanSee("TouchLock"); frames++)
        {
            player.Expect(guide.Pointer is null, $"the hand to wait for the presentation, not point at {guide.Pointer?.At}");
            player.Expect(frames < 20 / Player.FrameSeconds, "the presentation to end");
            player.Frames();
        }

        player.Expect(tiles.All(tile => tile.Node.Child("Looks/Unlocked").Active), "the new games to have opened");
        player.WaitUntil(() => guide.Pointer is not null, within: 3);
        player.Wait(.5);
        player.Shot("hand-after-the-presentation");
        return [.. tiles.Select(tile => tile.MinigameConfig.MinigameId)];
    }
}
