/*
 * Plays a run that beats the best and then a weaker one, in English and again in Spanish, and
 * compares the full line beside the score. End plays as far as it is told, loses, declines the
 * revive and stops on the end popup; the score it gives back is the best that the following run
 * must show.
 */
using Zumi.Game.Arcade.Session;
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Dev.Journeys.Arcade;

/// <summary>The end of a run tells which best it means: beside a new record the one that the run beat, else the one that stands.</summary>
public static class RecordsOnTheEndPopup
{
    private const string Id = "minigame_billard_golf";

    [Journey]
    public static void ARecordNamesTheBestItBeatAsThePreviousOneAndTheNextRunShowsTheNewBest(Player player)
    {
        foreach (var (language, previous, standing) in ((string, string, string)[])[("en", "Previous best: {0}", "Best: {0}"), ("es", "Récord anterior: {0}", "Récord: {0}")])
        {
            // Starting from the save again puts the old best back, so the second language has a
            // record to beat as well.
            player.Start(Saves.AfterTutorial);
            Services.Get<ILocalization>().CurrentLanguage = language;
            int best = player.Finish(player.Minigames.MinigameMedals.GetHighScore(Id));
            // Only a higher score ends the play, as an equal one beats nothing: with a best of 12
            // the run goes on to at least 13.
            int score = End(player, run => run.PlayUntil(() => run.Run.Score > best));
            player.Sees("NewRecord");
            ExpectBest(player, string.Format(previous, best));
            player.Shot($"record-{language}");

            player.Tap("Collect");
            player.TakePrize();
            player.Tap("Replay");
            player.TouchToStart();
            // With nothing to play the run is lost at once, which keeps it below the record just
            // set.
            End(player, _ => { });
            player.Expect(!player.CanSee("NewRecord"), "no record for a weaker run");
            ExpectBest(player, string.Format(standing, score));
            player.Shot($"after-record-{language}");
        }
    }

    private static int End(Player player, Action<Player> play)
    {
        // After Replay and the touch a run is already under way, so only the first run of each
        // language is opened here.
        if (!player.Session.IsPlaying)
        {
            player.StartMinigame(Id);
        }

        play(player);
        int score = player.Run.Score;
        player.Lose();
        player.Tap("Decline");
        player.TapThroughPrizes();
        player.Wait(1);
        return score;
    }

    private static void ExpectBest(Player player, string words) =>
        player.ExpectEqual(words, player.Sees($"{MinigameAdapterService.EndGamePopup}/HighScore").Get<Label>().PlainText, "the best beside the score");
}
