/*
 * Checks the solitaire table's streak payments, its revive, its hints and the placing of its
 * words. The journeys sit down at a fresh table, then rig it by writing ranks straight onto the
 * open cards and the face-up pile, so that a match or a mismatch is certain whatever was dealt.
 * Cards are then touched through the autoplayer's helper, and score, coins and deck count are
 * compared with values read earlier.
 */
using Zumi.Game.Presentation.Localizing;
using Zumi.Minigames.Shared;
using Zumi.Minigames.Solitaire;
using static Zumi.Dev.Journeys.Solitaire.SolitaireAutoplayer;

namespace Zumi.Dev.Journeys.Solitaire;

public static class SolitaireJourneys
{
    [Journey]
    public static void StreaksPayOnADrawAndAReviveLeavesAJoker(Player player)
    {
        SitAtTheTable(player);
        var settings = Table.Settings;
        // The cards neither dealt to the stacks nor turned up as the first pile card are left to
        // draw. With 2 jokers and 7 stacks of 4, say, that is 54 - 28 - 1 = 25.
        int deck = 52 + settings.NumberOfJokers - (settings.NumberOfStacks * settings.Stacksize) - 1;
        player.ExpectEqual($"{deck}", Table.DeckText.Text);
        player.DoesNotSee("WaitingDeck");
        int baseCoins = player.Run.CoinsCollected;

        // A 7 on a 5 is refused, being two ranks away. The four ranks after it then form one
        // chain: the joker goes on the 5, the king on the joker, the 1 on the king and the 2 on
        // the 1.
        Table.FaceUpCard.CardID = 5;
        Touch(player, Stack(7));
        player.SeesText("No Match");
        foreach (int rank in new[] { Ranks.Joker, Ranks.King, 1, 2 })
        {
            Touch(player, Stack(rank));
        }

        // A streak under way is not yet in the score. The draw ends it and pays 8 for the four
        // matches, in points and in coins.
        player.Sees("Score", 0);
        Touch(player, Table.DeckTop);
        player.Sees("Score", 8);
        player.Sees("Coins", baseCoins + 8);
        player.ExpectEqual($"{deck - 1}", Table.DeckText.Text);

        player.Lose();
        player.Revive();
        player.WaitUntil(Controller.MayInteract);
        player.ExpectEqual(Ranks.Joker, Table.FaceUpCard.CardID);
        player.ExpectEqual("9", Table.DeckText.Text);
        player.Shot("joker");

        // Whichever card is open becomes a joker before it is touched, so it matches and the table
        // can be cleared without a draw.
        while (Table.Tops.Any())
        {
            Touch(player, Stack(Ranks.Joker));
        }

        player.Expect(player.Run.Score > 158, "five crowns and a cleared table to be paid");
        player.WaitUntil(Controller.MayInteract);
        // The count is back at its opening value, which shows that a new table was dealt.
        player.ExpectEqual($"{deck}", Table.DeckText.Text);
    }

    [Journey]
    public static void TheWordsOfAMoveLeaveTheCardsInPlayReadable(Player player)
    {
        SitAtTheTable(player);
        // A tall pile, as late in a table, rises towards the words.
        for (int draw = 0; draw < 24; draw++)
        {
            Touch(player, Table.DeckTop);
        }

        Table.FaceUpCard.CardID = 5;
        var played = Stack(6);
        // A plain tap skips the wait that Touch adds, so the next match follows at once and the
        // words are watched from early on.
        player.Tap(Sight.PointOf(played.Button.Node));
        Touch(player, Stack(7));
        // Without this flag the journey would pass when no words appear, since the loop would then
        // have nothing to compare.
        bool seen = false;
        for (double waited = 0; waited < 1.2; waited += .1)
        {
            // The query is lazy, so the cards' areas are measured anew each time it is walked, and
            // moving cards are compared where they are now.
            var cards = Table.Tops.Append(Table.FaceUpCard).Append(Table.DeckTop!).Select(card => (card, area: Sight.DrawnArea(card.Front.Node)));
            foreach (var words in Stage.All<ParticleTextObject>().Where(text => text.Node.IsLive))
            {
                var area = Sight.DrawnArea(words.Text.Node);
                seen = true;
                foreach (var (card, under) in cards)
                {
                    player.Expect(under.Intersect(area).IsEmpty, $"\"{words.Text.PlainText}\" at {area} to leave the card {card.CardID} at {under} readable");
                }
            }

            player.Wait(.1);
        }

        player.Expect(seen, "the words of a move to show");
    }

    [Journey]
    public static void ATapOnThePileLightsTheMatchesOrElseTheDeck(Player player)
    {
        SitAtTheTable(player);
        // With each open card set to 7, a pile of 6 has a match and a pile of 2 has none, which
        // decides where the light must fall.
        foreach (var (pile, lit) in new[] { (6, "a matching stack card"), (2, "the deck") })
        {
            Table.FaceUpCard.CardID = pile;
            foreach (var top in Table.Tops)
            {
                top.CardID = 7;
            }

            player.Tap(Sight.PointOf(Table.FaceUpCard.Button.Node));
            player.Wait(.1);
            var answer = pile == 6 ? Table.Tops.First() : Table.DeckTop!;
            player.Expect(answer.Back.Material.Shade < 0 || answer.Front.Material.Shade < 0, $"a tap on the pile's {pile} to light {lit}");
            player.Wait(1);
        }
    }

    /// <summary>The streak under way when a run ends is paid with the run, whether the revive is declined or the table left.</summary>
    [Journey]
    public static void TheLastStreakIsPaidWhenTheRunEnds(Player player)
    {
        foreach (bool declined in (bool[])[true, false])
        {
            SitAtTheTable(player);
            Services.Get<ILocalization>().CurrentLanguage = declined ? "en" : "es";
            if (declined)
            {
                // The deck runs out with a joker on offer, so that the last draw does not end the run by itself.
                while (Table.DeckTop is not null)
                {
                    Stack(Ranks.Joker);
                    Touch(player, Table.DeckTop);
                }
            }

            // A streak of two, after which nothing matches: with the deck gone, the run is lost with that streak under way.
            Stage.All<Card>().Where(card => card.CardBehaviour == CardBehaviour.Stack).ToList().ForEach(card => card.CardID = 9);
            // The first and last open cards have to be two different cards, or the second rank
            // would overwrite the first.
            var (first, second) = (Table.Tops.First(), Table.Tops.Last());
            (Table.FaceUpCard.CardID, first.CardID, second.CardID) = (5, 6, 7);
            Touch(player, first);
            Touch(player, second);
            // Read while the streak is still unpaid, so that its reward is the whole difference at
            // the end.
            var (score, coins) = (player.Run.Score, player.Run.CoinsCollected);
            if (declined)
            {
                player.Reach("Decline");
                player.Tap("Decline");
            }
            else
            {
                player.Tap("Pause");
                player.Tap("Leave");
            }

            player.TapThroughPrizes();
            player.Wait(1);
            player.Shot(declined ? "end-after-a-streak" : "es-end-after-a-streak");
            // The reward counts once as points and is multiplied for coins: a reward of 3 at 2
            // coins per move would add 3 to the score and 6 to the coins.
            int streak = Table.Settings.StreakReward(2);
            player.ExpectEqual((score + streak, coins + (streak * Table.Settings.CoinsPerMove)), (player.Run.Score, player.Run.TotalCoinsGained));
        }
    }

    private static void SitAtTheTable(Player player)
    {
        player.Start(Saves.Level10);
        player.StartMinigame("minigame_solitaire");
        player.WaitUntil(Controller.MayInteract);
        player.Wait(.3);
    }

    // Rigs the deal: the first card on offer gets this rank.
    private static Card Stack(int rank)
    {
        // First throws on an empty table. The card keeps its new rank even if it is not played.
        var card = Table.Tops.First();
        card.CardID = rank;
        return card;
    }
}
