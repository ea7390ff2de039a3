using Zumi.Game.Arcade.Session;
using static Zumi.Minigames.Egg.Player;

namespace Zumi.Dev.Journeys.Egg;

public static class EggJourneys
{
    private static int Platforms => EggAutoplayer.Climb.LevelGenerator.Platforms.Count;

    [Journey]
    public static void TheNextTowerIsTallerAndAReplayStartsAfresh(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.StartMinigame("minigame_egg");
        int baseCoins = player.Run.CoinsCollected;
        player.Wait(2.5);
        player.ExpectEqual(0, player.Run.Score);
        player.Shot("hint");
        player.PlayUntil(() => EggAutoplayer.Climb.LevelFinished);
        player.Wait(.6);
        player.Shot("finish");

        player.Tap("Pause");
        player.Tap("Resume");
        player.WaitUntil(() => player.Session.IsPlaying);
        player.Expect(EggAutoplayer.Climb.LevelFinished, "the pause button not to load the next tower");

        int score = player.Run.Score;
        player.Tap(Screen.Center);
        player.Tap(Screen.Center);
        player.TouchToStart();
        player.ExpectEqual(35, Platforms);
        player.PlayUntil(() => player.Run.Score != score);
        player.ExpectEqual(score + 1, player.Run.Score);

        player.Lose();
        player.WaitForScreen(MinigameAdapterService.EndGamePopup);
        player.TapThroughPrizes();
        player.Tap("Collect");
        player.TakePrize();
        player.Tap("Replay");
        player.WaitUntil(() => !player.Session.IsMinigameFinished);
        player.TouchToStart();
        player.ExpectEqual(30, Platforms);
        player.PlayUntil(() => player.Run.Score > 0);
        player.Expect(player.Run.Score == 1 && player.Run.CoinsCollected <= baseCoins + 2, "nothing of the last run to be paid again");
    }

    /// <summary>A plain hop carries the egg up to the next leaf, never up through the one after it.</summary>
    [Journey]
    public static void AHopClearsTheLeafAboveTheNext(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.StartMinigame("minigame_egg");
        var game = EggAutoplayer.Climb;
        var balancing = game.Egg.Balancing;
        float overshoot = float.MinValue;
        (float From, bool IsPlain)? hop = null;
        game.Egg.Landed += leaf => hop = (leaf.Node.Position.Y, !leaf.HasBouncePad);
        player.PlayUntil(() =>
        {
            if (hop is { IsPlain: true } plain)
            {
                overshoot = MathF.Max(overshoot, game.Egg.Node.Position.Y + EggHeight - (plain.From + (2 * balancing.YOffset)));
            }

            return player.Run.Score >= 8;
        });
        player.Expect(overshoot < 0, $"the egg's top to stay under the leaf above the next, not {overshoot:0.00} past it");
    }

    /// <summary>Once the egg has scored, a fall down to the meadow is a fall: the run is lost, and the egg does not hop there for ever.</summary>
    [Journey]
    public static void AFallToTheMeadowAfterAClimbLosesTheRun(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.StartMinigame("minigame_egg");
        player.PlayUntil(() => player.Run.Score >= 2);
        for (int frame = 0; frame < 300 && !player.IsRunOver; frame++)
        {
            EggAutoplayer.SwingTheLeafAway(player);
            player.Frames();
        }

        player.Expect(player.IsRunOver, $"the fall from score {player.Run.Score} to end the run, but the egg hops at {EggAutoplayer.Climb.Egg.Node.Position.Y:0.0}");
        player.Revive();
        player.PlayFor(4);
        player.Expect(!player.IsRunOver && EggAutoplayer.Climb.LastHeight > 0, "the revived egg to climb again from the meadow");
    }
}
