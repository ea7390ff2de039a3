/*
 * Plays the challenge of each minigame that has an autoplayer to its win, then checks that the
 * finished game stays as it was. EveryMinigame builds one journey per autoplayer, and each runs
 * Play with that game's id. Play unlocks the game and sets its challenge before going to the
 * arcade, then lets the autoplayer meet the target.
 */
using Zumi.Game.Arcade;
using Zumi.Game.Arcade.Challenges;
using Zumi.Game.Arcade.Session;

namespace Zumi.Dev.Journeys.Arcade;

/// <summary>A challenge run that meets its target is over: the game under the win popup neither scores nor moves again.</summary>
public static class WonChallenges
{
    private static MinigameChallenge Daily => Services.Get<MinigamesService>().MinigameChallenge;

    [JourneyTable]
    public static IEnumerable<Journey> EveryMinigame() =>
        Autoplayer.All.Select(game => new Journey(game.Area, "AWonChallengeStaysWon", player => Play(player, game.MinigameId)));

    private static void Play(Player player, string id)
    {
        player.Start(Saves.AfterTutorial);
        player.Minigames.UnlockMinigame(id);
        var challenge = Daily.ChallengeConfigs.First(config => config.MinigameId == id);
        Daily.SetChallenge(challenge.ChallengeId);
        player.GoToArcade();
        player.Tap("Challenge");
        player.Tap("Accept");
        player.Tap($"{MinigameAdapterService.TutorialPopup}/Play");
        player.TouchToStart();

        player.PlayUntil(() => player.Session.IsMinigameFinished, within: 300);
        player.WaitForScreen(MinigameChallenge.WinPopupName);
        player.Wait(1);
        player.Shot("challenge-won");
        // Read once the win popup is up, this score is the baseline: a point scored by the five
        // taps or the waits after it would break the equality below.
        int score = player.Run.Score;
        player.Expect(score >= challenge.TargetScore, "the target to be met");
        for (int i = 0; i < 5; i++)
        {
            player.Tap(Screen.Center + new Vector2(0, 300));
            player.Wait(.4);
        }

        player.Wait(3);
        player.ExpectEqual(score, player.Run.Score);
        player.ExpectEqual(0, Time.Scale);
        player.Expect(player.IsOpen(MinigameChallenge.WinPopupName), "the win popup to stay");
    }
}
