using Zumi.Game.Arcade.Session;
using Platform = Zumi.Minigames.Egg.Platform;
using static Zumi.Minigames.Egg.Player;

namespace Zumi.Dev.Journeys.Egg;

public static class EggJourneys
{
    private static int Platforms => EggAutoplayer.Climb.LevelGenerator.Platforms.Count;

    /// <summary>A flick whose last moves come in with the let-go turns the tower as far as the finger went.</summary>
    [Journey]
    public static void AFlickTurnsTheTowerAsFarAsTheFingerWent(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.StartMinigame("minigame_egg");
        var tower = Stage.Find<Zumi.Minigames.Egg.RotateLevel>()!.Node;
        var from = new Vector2(540, 120);
        player.Press(from);
        player.Frames();
        var before = tower.Forward.Yaw;
        player.Host.Input.MovePointer(from - new Vector2(240, 0));
        player.Host.Input.SetPointer(down: false);
        player.Frames();
        var turned = Scalar.AngleBetween(before, tower.Forward.Yaw);
        player.Expect(MathF.Abs(turned - (240 * Zumi.Minigames.Egg.RotateLevel.Sensitivity)) < 1, $"a flick of 240 px to turn the tower by 60 degrees, not {turned:0.0}");
    }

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

    /// <summary>A hop carries the egg clear over the next leaf, or a flower's over the third, and the top of the egg stays under the leaf
    /// above that one: an egg that poked into the leaf overhead looked held there, and a player turned the overhang rather than the next leaf.</summary>
    [Journey]
    public static void AHopClearsTheNextLeafAndStaysUnderTheOneAboveIt(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.StartMinigame("minigame_egg");
        var game = EggAutoplayer.Climb;
        var leaves = game.LevelGenerator.Platforms.ToList();
        var (poke, clearance) = (float.MinValue, float.MaxValue);
        // A leaf swung in under a rising egg catches it early: only a hop that came down again shows its height.
        var (from, reach, top, bottom, wasFalling) = (-1, 1, float.MinValue, float.MinValue, false);
        game.Egg.Landed += leaf =>
        {
            if (from >= 0 && from + reach + 1 < leaves.Count && wasFalling)
            {
                poke = MathF.Max(poke, top - Underside(leaves[from + reach + 1]));
                clearance = MathF.Min(clearance, bottom - leaves[from + reach].Node.Position.Y);
            }

            (from, reach, top, bottom, wasFalling) = (leaves.IndexOf(leaf), leaf.HasBouncePad ? 3 : 1, float.MinValue, float.MinValue, false);
        };
        game.Egg.Node.Add(new EachFrame(() =>
        {
            top = MathF.Max(top, game.Egg.Node.AllBelow<Renderer>().Max(part => part.Bounds.Max.Y));
            bottom = MathF.Max(bottom, game.Egg.Node.Position.Y - EggHeight);
            wasFalling |= game.Egg.Body.Velocity.Y < 0;
        }));
        player.PlayUntil(() => player.Run.Score >= 8);
        player.Expect(clearance > 0, $"the egg's foot to rise clear over the leaf it hops to, not {clearance:0.00} above it");
        player.Expect(poke < 0, $"the egg's top to stay under the leaf above that, not {poke:0.00} into it");
    }

    private static float Underside(Platform leaf) => leaf.BounceAnim.Node.AllBelow<Renderer>().Min(part => part.Bounds.Min.Y);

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

    /// <summary>Looks at the egg after every frame, also while the hands are busy with a drag.</summary>
    private sealed class EachFrame(Action look) : Component
    {
        protected override void OnLateUpdate() => look();
    }
}
