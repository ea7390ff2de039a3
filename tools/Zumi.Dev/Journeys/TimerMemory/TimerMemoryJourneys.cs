/*
 * Checks how the memory minigame pays pairs, refuses taps, drains its time bar and lays out boards
 * of different sizes. Cards are read from the board's pool and tapped through the autoplayer. The
 * first journey is one continuous run, so its expected scores and bar times depend on the steps
 * before them.
 */
using Zumi.Game.Arcade.Session;
using Zumi.Minigames.TimerMemory;

namespace Zumi.Dev.Journeys.TimerMemory;

public static class TimerMemoryJourneys
{
    private static IReadOnlyList<Card> Cards => TimerMemoryAutoplayer.Board.CardPool.ActiveCards;

    [Journey]
    public static void QuickPairsPayDoubleAndAnEmptyBarLoses(Player player)
    {
        player.Start(Saves.AfterTutorial);
        // Opened by hand through the tutorial popup, so that the board can be seen waiting for the
        // first touch.
        player.OpenMinigame("minigame_timer_memory");
        player.Tap($"{MinigameAdapterService.TutorialPopup}/Play");
        player.Sees("WaitingBoard");
        player.TouchToStart();
        player.DoesNotSee("WaitingBoard");
        int baseCoins = player.Run.CoinsCollected;
        TimerMemoryAutoplayer.Turn(player, Cards[0]);
        player.Expect(TimerMemoryAutoplayer.Board.PreviousSelected is null, "the preview to take no taps");
        player.Hears("memory_too_early");
        player.Wait(.4);
        player.Shot("preview");

        player.PlayUntil(() => player.Run.Score > 100);
        player.Sees("Score", 106);
        player.Sees("Coins", baseCoins + 6);
        player.SeesText("Level 2");

        player.WaitUntil(() => Cards[0].IsFacedDown);
        var wrong = Cards.First(card => card.CardID != Cards[0].CardID);
        TimerMemoryAutoplayer.Turn(player, Cards[0]);
        TimerMemoryAutoplayer.Turn(player, wrong);
        player.SeesText("No Match");
        // This sound was already heard in the preview, so only a count taken before the tap can
        // show a new one.
        int refusals = player.TimesHeard("memory_too_early");
        TimerMemoryAutoplayer.Turn(player, Cards.First(card => card.IsFacedDown && card != Cards[0] && card != wrong));
        player.Expect(player.TimesHeard("memory_too_early") == refusals + 1, "a tap while a wrong pair turns back to be answered");
        var second = TimerMemoryAutoplayer.Board.Settings.Levels[1];
        // Lets the bar drain past the bonus marker, so the next pair pays 1 and not double. A bar
        // of 10 seconds with its marker at .7 needs 3.
        player.Wait(second.BarTime * (1 - second.BonusMarkerPosition));
        player.PlayUntil(() => player.Run.Score > 106);
        player.ExpectEqual(107, player.Run.Score);

        // Without a refill the bar would be empty by now, given the wait before the pair. With it
        // about a second is left, so the popup must come within 2.
        player.Wait(second.BarTime - 1);
        player.Expect(!player.IsRunOver, "a pair to refill the bar");
        player.WaitForScreen(MinigameAdapterService.LastBreathPopup, within: 2);
        player.WaitForScreen(MinigameAdapterService.EndGamePopup, within: 9);
    }

    [Journey]
    public static void ASmallerBoardLeavesTheSpareCardsHidden(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.StartMinigame("minigame_timer_memory");
        var board = TimerMemoryAutoplayer.Board;
        // The large board goes first to put more cards in the pool than the small one needs; just
        // 6 may then be found below the board.
        foreach (var size in new[] { BoardSize.ExtraLarge, BoardSize.Small })
        {
            board.ClearBoard();
            board.DistributeCards(new Level { BoardSize = size, MinRange = 1, MaxRange = 16 });
        }

        player.Wait(1.5);
        player.ExpectEqual(6, board.Node.AllBelow<Card>().Count());
    }
}
