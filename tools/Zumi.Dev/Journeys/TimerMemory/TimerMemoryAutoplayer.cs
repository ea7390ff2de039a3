/*
 * Turns one card per call by reading the board's card IDs, so a pair takes two calls, and shares
 * the board and its tap with the journeys.
 */
using Zumi.Minigames.TimerMemory;

namespace Zumi.Dev.Journeys.TimerMemory;

/// <summary>Remembers every card, and takes a moment over each.</summary>
[Autoplayer("minigame_timer_memory")]
public sealed class TimerMemoryAutoplayer : Autoplayer
{
    public override int ShowcaseScore => 330;

    public static CardManager Board => Stage.Find<CardManager>()!;

    public static void Turn(Player player, Card card) => player.Tap(Sight.PointOf(card.Button.Node));

    public override void PlayToWin(Player player)
    {
        var turned = Board.PreviousSelected;
        // With no card turned, each card is compared with itself and the first face-down one is
        // taken; otherwise its twin is sought.
        if (Board.TakesCards && Board.CardPool.ActiveCards.FirstOrDefault(card => card.IsFacedDown && (turned ?? card).CardID == card.CardID) is { } next)
        {
            Turn(player, next);
            player.Wait(.25);
        }
    }
}
