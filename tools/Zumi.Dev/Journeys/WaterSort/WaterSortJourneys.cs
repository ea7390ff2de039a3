/*
 * Checks the tube-sorting minigame's move count, its tap timing, its revive and the room its pours
 * need on the screen. One journey taps tubes and lets the autoplayer play on, with the move and
 * tube counts read before the steps that change them. The other flies tubes directly, without
 * pouring, and measures where they end up.
 */
using Zumi.Game.Arcade.Hud;
using Zumi.Minigames.WaterSorting;
using static Zumi.Dev.Journeys.WaterSort.WaterSortAutoplayer;

namespace Zumi.Dev.Journeys.WaterSort;

public static class WaterSortJourneys
{
    [Journey]
    public static void OnlyMatchingPoursCostAMoveAndAReviveAddsATube(Player player)
    {
        player.Start(Saves.Level10);
        player.StartMinigame("minigame_water_sort");
        var (moves, baseCoins) = (Controller.Moves, player.Run.CoinsCollected);
        player.Tap(Sight.PointOf(Shelf.TestTubes[0].Button.Node));
        player.Wait(.3);
        player.Shot("chosen");
        player.Tap(Sight.PointOf(Shelf.TestTubes[1].Button.Node));
        player.SeesText("No Match");
        player.Sees("Moves", moves);

        Pour(player, (0, 2));
        player.Wait(.7);
        player.Shot("pour");
        var next = Shelf.TestTubes[1];
        // The same tap is tried twice in one pour: soon after its start it must be refused, and
        // .85 seconds later it must be taken.
        player.Tap(Sight.PointOf(next.Button.Node));
        player.Expect(!next.Glow.Active, "a tap early in a pour to be refused");
        player.Wait(.85);
        player.Tap(Sight.PointOf(next.Button.Node));
        player.Expect(next.Glow.Active, "a tap as the pour ends to be taken");
        // A second tap on the chosen tube must cost nothing, so the one real pour is still the
        // only move gone.
        player.Tap(Sight.PointOf(next.Button.Node));
        player.Sees("Moves", moves - 1);

        player.PlayUntil(() => player.Run.Score >= 14);
        player.Sees("Score", 14);
        player.Sees("Coins", baseCoins + 14);
        // Taps are taken before a pour has quite ended, so both conditions are needed for a shelf
        // at rest.
        player.WaitUntil(() => Shelf.TakesTaps && !Shelf.IsPouring);
        int tubes = Shelf.TestTubes.Count;

        // The second level, the first with this many tubes, is played on: the revive gives back all its moves.
        player.Lose();
        player.Revive();
        player.Sees("Moves", Controller.Settings.LevelList.First(level => level.Tubes.Length == tubes).Moves);
        player.ExpectEqual(tubes + 1, Shelf.TestTubes.Count);
    }

    /// <summary>A tube tipped over any other, the corner ones of the top shelf too, stays whole on the screen and below the HUD.</summary>
    [Journey]
    public static void EveryPourStaysOnScreenAndBelowTheHud(Player player)
    {
        player.Start(Saves.Level10);
        player.StartMinigame("minigame_water_sort");
        var tubes = Shelf.TestTubes;
        var room = new Rect(0, 0, Screen.Width, Screen.Height - MinigameHud.TopRow);
        foreach (var (place, receiver) in tubes.Index())
        {
            // The first tube flies to each of the others, and the second one stands in when the
            // first is the receiver.
            var giver = tubes.First(tube => tube != receiver);
            giver.FlyTo(receiver, TestTubeManager.Ceiling);
            player.Wait(TestTube.FlightSeconds + .1);
            if (place == 0)
            {
                player.Shot("top-left-pour");
            }

            // The two opposite corners of the glass are projected to the screen; both must lie in
            // the room left under the HUD.
            var glass = Renderer.BoundsOf(giver.Body);
            var corners = new[] { glass.Min, glass.Max }.Select(corner => Camera.Main!.WorldToScreen(corner).XY).ToArray();
            player.Expect(corners.All(room.Contains), $"a pour over tube {place} to lie in {room}, not {corners[0]} to {corners[1]}");
            // The giver has to be back in its place before the next round, which may use it again
            // or fly another tube to it.
            giver.FlyBack();
            player.Wait(TestTube.FlightSeconds + .1);
        }
    }
}
