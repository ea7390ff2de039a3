/*
 * Fills three cards with the player and the direct neighbours in one minigame's ranking.
 * SetupPositionViews reads the place and the high score, inserts the player among the rivals and
 * hands each card its entry in the order in which Build laid them out.
 */
namespace Zumi.Game.Arcade.Leaderboards;

/// <summary>The short leaderboard: the player between the character to beat and the one last beaten.</summary>
public sealed class RankingProgressionView : Component
{
    private string shownId = "";

    public static Node Build() =>
        Kit.Row(RankingPositionView.Card(false).Named("Above"), RankingPositionView.Card(true).Named("You"), RankingPositionView.Card(false).Named("Below"))
            .Named("Rivals").Gap(24).With(new RankingProgressionView());

    public async Task SetupPositionViews(string minigameId)
    {
        shownId = minigameId;
        var minigames = Services.Get<MinigamesService>();
        int place = await minigames.MinigameRanking.GetRankingPosition(minigameId, tryGetNew: true);
        int score = await minigames.MinigameMedals.GetHighScore(minigameId);
        // Another call may have started during the two reads; only a call for the id asked for
        // last may fill the cards.
        if (IsDestroyed || shownId != minigameId)
        {
            return;
        }

        var list = minigames.MinigameRanking.GetRankingList(minigameId).ToList();
        place = place < 0 ? list.Count : place;
        list.Insert(place, new RankingCharacter(CharacterConfig.PlayerConfig, score));
        foreach (var (slot, card) in Node.Children.Index())
        {
            // At place 0 the cards get the indices -1, 0 and 1, so the first one turns
            // transparent.
            int index = place - 1 + slot;
            bool isTaken = index >= 0 && index < list.Count;
            card.Get<UiGroup>().Alpha = isTaken ? 1 : 0;
            if (isTaken)
            {
                card.Get<RankingPositionView>().Setup(index + 1, list[index]);
            }
        }
    }
}
