/*
 * Checks for each minigame that the autoplayer knows that damaged saved values neither stop the
 * game nor leave a false high score. A first run writes the values, the game quits, the save file
 * is altered directly, and after a restart a second run must be scored as if it were the first.
 */
using Zumi.Game.Arcade.Hall;

namespace Zumi.Dev.Journeys.Arcade;

/// <summary>A minigame whose saved values are damaged plays on as for a new player.</summary>
public static class DamagedMinigameSaves
{
    /// <summary>
    /// Two kinds of damage for each game: text that does not parse, and a number that does but is
    /// beyond an int's limit of 2,147,483,647.
    /// </summary>
    [JourneyTable]
    public static IEnumerable<Journey> EveryMinigame() =>
        Autoplayer.All.SelectMany(game => new[]
        {
            new Journey(game.Area, "UnreadableSavedValuesStartAfresh", player => Play(player, game.MinigameId, "garbage{")),
            new Journey(game.Area, "SavedValuesOutOfRangeStartAfresh", player => Play(player, game.MinigameId, "99999999999")),
        });

    private static void Play(Player player, string id, string damage)
    {
        player.Start(Saves.AfterTutorial);
        PlayARun(player, id);
        player.Quit();
        using (var save = new SaveFile(player.DataFolder))
        {
            // Damages the values of all minigames at once and returns their keys, so the next line
            // can prove that this game's were among them; otherwise the journey could pass with
            // nothing damaged.
            var damaged = save.Column($"update PersistentDataDAO set Serialization = '{damage}' where Id like 'minigame%' returning Id");
            player.Expect(damaged.Any(key => key.Contains(id)), "the run to have saved values of its own");
        }

        player.ExpectError("");
        player.Restart();
        player.ExpectEqual(0, HighScore(player, id));
        player.Expect(player.HasLogged("cannot be read"), "the damage to be logged");
        int score = PlayARun(player, id);
        player.ExpectEqual(score, HighScore(player, id));
        // The damage has to be logged as a message, without an exception.
        player.ExpectEqual(null, player.Log.FirstOrDefault(entry => entry.Exception is not null));
    }

    private static int HighScore(Player player, string id) => player.Finish(player.Minigames.MinigameMedals.GetHighScore(id));

    /// <summary>
    /// Plays until there are points, since a score of 0 could not be told from a high score that
    /// was never saved.
    /// </summary>
    private static int PlayARun(Player player, string id)
    {
        player.StartMinigame(id);
        player.PlayUntil(() => player.Run.Score > 0);
        player.Lose();
        player.Tap("Decline");
        player.TapThroughPrizes();

        // A game may report what it still held as the run ends.
        int score = player.Run.Score;
        player.Tap("Collect");
        player.TakePrize();
        player.Tap("ToArcade");
        player.WaitForScreen(ArcadeScreen.Name, within: 30);
        return score;
    }
}
