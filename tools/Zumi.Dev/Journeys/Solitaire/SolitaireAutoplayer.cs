/*
 * Plays the solitaire table through its own card lists, one touch per call, and lends the journeys
 * its access to the table and its Touch helper.
 */
using Zumi.Minigames.Solitaire;

namespace Zumi.Dev.Journeys.Solitaire;

/// <summary>Plays the match that leaves the most other matches, and draws when there is none.</summary>
[Autoplayer("minigame_solitaire")]
public sealed class SolitaireAutoplayer : Autoplayer
{
    public override int ShowcaseScore => 6;

    public static GameManager Controller => Stage.Find<GameManager>()!;

    public static CardManager Table => Controller.CardManager;

    /// <summary>
    /// A null or locked card is passed over without a tap or a wait, so callers may hand in an
    /// empty deck's top.
    /// </summary>
    public static void Touch(Player player, Card? card)
    {
        if (card is { Interactable: true })
        {
            player.Tap(Sight.PointOf(card.Button.Node));
            player.Wait(.35);
        }
    }

    public override void PlayToWin(Player player)
    {
        if (Controller.MayInteract())
        {
            // MaxBy gives null when no move is possible, and the deck is touched instead.
            Touch(player, Table.PossibleMoves.MaxBy(card => Table.Tops.Count(top => Ranks.VerifyIDs(card.CardID, top.CardID))) ?? Table.DeckTop);
        }
    }

    public override void PlayToLose(Player player)
    {
        if (Controller.MayInteract())
        {
            Touch(player, Table.DeckTop ?? Table.PossibleMoves.First());
        }
    }
}
