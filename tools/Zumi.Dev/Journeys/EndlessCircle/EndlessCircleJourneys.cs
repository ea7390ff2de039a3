/*
 * Takes one run of the circle minigame through scoring, timed coins, a loss, the protection after
 * a revive and a final loss, each stage building on the one before.
 */
using static Zumi.Dev.Journeys.EndlessCircle.EndlessCircleAutoplayer;

namespace Zumi.Dev.Journeys.EndlessCircle;

public static class EndlessCircleJourneys
{
    [Journey]
    public static void TapsScoreTimePaysAReviveProtectsAndAFinishedRunTakesNoInput(Player player)
    {
        player.Start(Saves.Level10);
        player.StartMinigame("minigame_endless_circle");
        for (int i = 0; i < 3; i++)
        {
            ChangeLane(player);
        }

        player.Sees("Score", 3);
        player.Expect(Controller.Player.IsOnOuterLane, "three taps to end on the outer lane");
        int coins = player.Run.CoinsCollected;
        player.PlayFor(6);
        // Six seconds at 1.5 s a coin make 4; one either way allows for where in the interval the
        // count began.
        int paid = player.Run.CoinsCollected - coins;
        player.Expect(paid is >= 3 and <= 5, $"a coin for every 1.5 s of play, not {paid} in 6 s");
        player.PlayUntil(() => Controller.Player.IsAntiClockwise);
        player.PlayFor(1.5);
        player.Shot("night");

        player.Lose();
        AnOfferPaysNoTime(player);
        player.Revive();
        var reckless = new EndlessCircleAutoplayer();
        player.Expect(Controller.Detection.Invincible, "the revive to protect");
        // Steers into spikes frame by frame until the protection ends, so a hit that counted would
        // fail the journey.
        while (Controller.Detection.Invincible)
        {
            player.Expect(!player.IsRunOver, "spikes to be harmless while the pet blinks");
            reckless.PlayToLose(player);
            player.Frames();
        }

        player.Lose();
        // A tap scored a point earlier, so an unchanged score shows that input is ignored.
        int score = player.Run.Score;
        ChangeLane(player);
        player.ExpectEqual(score, player.Run.Score);
    }

    // Time pays coins, but time at the revive offer is not play.
    private static void AnOfferPaysNoTime(Player player)
    {
        int offered = player.Run.CoinsCollected;
        // Four seconds of play would have paid at least two coins.
        player.Wait(4);
        player.ExpectEqual(offered, player.Run.CoinsCollected, "the coins of the run to wait with the offer");
    }
}
