using System.Globalization;
using System.Text.RegularExpressions;
using Zumi.Game.Arcade.Hall;
using Zumi.Game.Arcade.Leaderboards;
using Zumi.Game.Arcade.Session;

namespace Zumi.Dev.Journeys.Arcade;

/// <summary>
/// A run below the best never moves the player down the leaderboard, nor pays for a place that the best already holds: the ready save
/// stands each game's best at its place, as the climb that made it left it.
/// </summary>
public static class WeakerRuns
{
    [JourneyTable]
    public static IEnumerable<Journey> EveryMinigame() =>
        Autoplayer.All.Select(game => new Journey(game.Area, "AWeakerRunAfterABestKeepsThePlace", player => Play(player, game.MinigameId)));

    private static void Play(Player player, string id)
    {
        player.Start(Saves.Everything);
        player.GoToArcade();
        player.Tap(id);
        int place = ShortList(player);
        int best = player.Finish(player.Minigames.MinigameMedals.GetHighScore(id));

        player.Tap($"{ArcadeScreen.Name}/Play");
        player.Tap($"{MinigameAdapterService.TutorialPopup}/Play");
        player.TouchToStart();
        // Past the last character where the best leaves room, so that the run's own score would place it lower down.
        int last = player.Minigames.MinigameRanking.GetRankingList(id)[^1].Score;
        int aim = last + 1 < best ? last + 1 : 1;
        player.PlayUntil(() => player.Run.Score >= aim, within: 300);
        player.Lose();
        player.Expect(player.Run.Score < best, $"a run below the best of {best}");
        player.Tap("Decline");
        player.TapThroughPrizes();
        player.Wait(1);
        player.Expect(player.Minigames.MinigameRanking.GetRewards() is [], "no place prize for the place that the best already held");
        var list = Rows(player.Sees($"{MinigameAdapterService.EndGamePopup}/Ranking"));
        player.Expect(list.Select(row => row.Score).SequenceEqual(list.Select(row => row.Score).OrderDescending()), "the list to be sorted by its scores");
        int reached = list.Single(row => row.IsPlayer).Place;
        player.Expect(reached <= place, $"place {reached} to be no worse than {place}");
        player.ExpectEqual(best, list.Single(row => row.IsPlayer).Score);

        player.Tap("Collect");
        player.TakePrize();
        player.Tap("ToArcade");
        player.WaitForScreen(ArcadeScreen.Name, within: 30);
        player.Tap(id);
        player.ExpectEqual(reached, ShortList(player));
    }

    // The player's place on the arcade's short list, once that list is sorted.
    private static int ShortList(Player player)
    {
        player.Wait(1);
        var list = player.Sees("Rivals");
        var scores = list.AllBelow<RankingPositionView>().Select(row => row.ScoreText.Text).Where(score => score.Length > 0).ToList();
        player.Expect(scores.All(score => Regex.IsMatch(score, @"^<sprite=[^>]+> {2}\d")), $"each score after its icon and two blanks: {string.Join(", ", scores)}");
        var cards = Rows(list);
        player.Expect(cards.Select(card => card.Score).SequenceEqual(cards.Select(card => card.Score).OrderDescending()), "the short list to be sorted");
        return cards.Single(card => card.IsPlayer).Place;
    }

    private static List<(int Place, int Score, bool IsPlayer)> Rows(Node list) =>
        [.. list.AllBelow<RankingPositionView>()
            .Where(row => row.Node.FindAbove<UiGroup>() is not { Alpha: 0 })
            .Select(row => (Place: Number(row.PositionText), Score: Number(row.ScoreText), IsPlayer: row.Node.Name == "You"))
            .OrderBy(row => row.Place)];

    private static int Number(Label label) => int.Parse(new string([.. label.PlainText.Where(char.IsAsciiDigit)]), CultureInfo.InvariantCulture);
}
