/*
 * Plays the bubblegum minigame from a save past the tutorial and checks moves, score, coins, level
 * change and input timing. Each journey first calls StartAndSettle, which returns only once the
 * board accepts moves and the opening text has had time to pass. Chains come from
 * BubbleGumAutoplayer, whose Trace leaves the pointer down so that a journey can look at the chain
 * before letting go.
 */
using Zumi.Game.Arcade.Session;
using Zumi.Minigames.BubbleGum;

namespace Zumi.Dev.Journeys.BubbleGum;

public static class BubbleGumJourneys
{
    private static GameManager Game => BubbleGumAutoplayer.Game;

    [Journey]
    public static void AChainMergesAndAReviveGivesHalfTheMoves(Player player)
    {
        // The run's coins are read before the chain, so the later check counts only the one coin
        // that the merge adds.
        int baseCoins = StartAndSettle(player);
        var chain = BubbleGumAutoplayer.FindChain(longest: 6, heaviest: 1);
        BubbleGumAutoplayer.Trace(player, chain);
        player.Shot("chain");
        player.Release();
        player.Wait(1);
        player.Sees("Score", 12);
        player.Sees("Moves", 14);
        player.ExpectEqual(baseCoins + 1, player.Run.CoinsCollected);
        // The chain merges into its last blob, which is why size and mood are read from chain[^1].
        player.ExpectEqual(3, chain[^1].Node.LocalScale.X);
        player.ExpectEqual("ready", chain[^1].Look.Mood, "a blob that a touch pops to say so");
        player.Shot("ready-to-pop");

        player.Tap("Stir");
        // Stirring costs a move as a chain does: 15 at the start, 14 after the chain, 13 now.
        player.Sees("Moves", 13);
        var sighs = player.TimesHeard("gum_out_of_moves");
        player.Lose();
        player.Expect(Game is { MovesRemaining: 0, MayInteract: false }, "no move after the last");
        player.ExpectEqual(sighs + 1, player.TimesHeard("gum_out_of_moves"), "a sound as the moves run out");
        player.Revive();
        // Half of 15 moves, rounded down, is 7.
        player.Sees("Moves", 7);

        player.Tap("Pause");
        player.Tap("Leave");
        player.Wait(2);
        player.Shot("over");
        player.WaitForScreen(MinigameAdapterService.EndGamePopup, within: 4);
    }

    [Journey]
    public static void TheNextLevelStartsOnAFreshFullBoard(Player player)
    {
        StartAndSettle(player);
        player.PlayUntil(() => Game.Level.Level == 2);
        player.WaitUntil(() => Game.MayInteract);
        // Score and moves belong to the level and start over, while the run's score checked next
        // carries on from level to level.
        player.ExpectEqual((0, 15, 70), (Game.Score, Game.MovesRemaining, Game.Board.Pool.Active.Count));
        player.Expect(player.Run.Score >= 120, "the run to keep the first level's points");
    }

    /// <summary>A quick stroke whose last move comes in with the let-go still takes the gum it ended on.</summary>
    [Journey]
    public static void AQuickStrokeTakesTheGumItEndsOn(Player player)
    {
        StartAndSettle(player);
        var chain = BubbleGumAutoplayer.FindChain(longest: 3, heaviest: 1);
        player.ExpectEqual(3, chain.Count);
        int moves = Game.MovesRemaining;
        player.Press(Sight.PointOf(chain[0].Node));
        player.MoveTo(Sight.PointOf(chain[1].Node));
        // Goes straight to the input, without a frame between the last move and the let-go, so
        // both reach the game together. Only Frames lets it see them.
        player.Host.Input.MovePointer(Sight.PointOf(chain[2].Node));
        player.Host.Input.SetPointer(down: false);
        player.Frames();
        player.Wait(1);
        player.ExpectEqual(moves - 1, Game.MovesRemaining, "a chain of three, ended with the let-go, to take a move");
    }

    private static int StartAndSettle(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.StartMinigame("minigame_bubblegum");
        player.WaitUntil(() => Game.MayInteract);
        player.SeesText("Ready!");
        player.Wait(2.5);
        return player.Run.CoinsCollected;
    }
}
