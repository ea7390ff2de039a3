/*
 * Plays the arcade's part of a simulated day through the same taps and keys as a player.
 * ArcadeRound tries the daily challenge first, then picks unlocked games and hands each to
 * PlayOnce, which plays, settles the prizes and returns to the arcade screen. Both paths record
 * the game in the shared set of played ids, which steers later picks towards games not yet tried.
 * Settle runs between steps so that greetings do not cover the next control.
 */
using Zumi.Game.Arcade.Challenges;
using Zumi.Game.Arcade.Hall;
using Zumi.Game.Arcade.Session;
using Zumi.Game.Pet.Energies;
using Zumi.Game.Presentation.House;
using Zumi.Game.Startup.Boot;

namespace Zumi.Dev.Journeys.Game;

internal sealed partial class Weeks
{
    /// <summary>Plays a game that it has not played yet, or else the next in turn, for forty seconds or until it is lost.</summary>
    public void ArcadeRound(int games = 2)
    {
        using var _ = As("arcade");
        TryChallenge();
        // Tiredness is read again before each game, so a round can stop early, or play none after
        // the challenge.
        for (var game = 0; game < games && Need(EnergyType.Tiredness) > 25; game++)
        {
            Go(HouseContextEnum.Arcade);
            Settle();
            var unlocked = Autoplayer.All.Select(entry => entry.MinigameId).Where(id => player.Minigames.IsMinigameUnlocked(id)).ToList();
            // Once all unlocked games are played, the index moves on with day, visit and game. If
            // a day had 3 visits, day 2, visit 1, game 0 would give 7, which among 5 games is
            // index 2. At least one game must be unlocked.
            var id = unlocked.FirstOrDefault(id => !played.Contains(id)) ?? unlocked[(visit + (Day * Visits.Length) + game) % unlocked.Count];
            PlayOnce(id);
        }

        if (player.IsOpen(ArcadeScreen.Name))
        {
            player.PressKey(Key.Back);
            player.WaitForScreen(StartingScene.FirstScreen);
        }

        Settle();
    }

    private void PlayOnce(string id)
    {
        player.StartMinigame(id);
        player.PlayFor(40);
        if (player.IsOpen(MinigameAdapterService.LastBreathPopup) && revivedOn != Day)
        {
            // Once a day it watches the ad to play on.
            revivedOn = Day;
            player.Revive();
            Count("revived");
            player.PlayFor(20);
        }

        // Checked again because a revived run can be lost a second time, and a day's revival may
        // already be spent.
        if (player.IsOpen(MinigameAdapterService.LastBreathPopup))
        {
            Press("Decline");
        }
        else if (!player.IsRunOver)
        {
            // Enough for one sitting.
            player.Tap("Pause");
            player.Tap("Leave");
        }

        player.TapThroughPrizes();
        player.Tap("Collect");
        player.TakePrize();
        played.Add(id);
        Count("played");
        player.PressKey(Key.Back);
        player.WaitForScreen(ArcadeScreen.Name, within: 30);
        Settle();
    }

    /// <summary>Today's challenge from the arcade's banner, while it has a try: won, collected, or lost and left.</summary>
    private void TryChallenge()
    {
        var daily = player.Minigames.MinigameChallenge;
        if (Need(EnergyType.Tiredness) < 25 || daily is not { ChallengeAvailable: true, ChallengeCompleted: false }
            || !player.Minigames.IsMinigameUnlocked(daily.CurrentChallenge!.MinigameId))
        {
            return;
        }

        Go(HouseContextEnum.Arcade);
        Settle();
        player.WaitUntil(() => !Stage.Find<ArcadeScreen>()!.TouchLock.Active);
        player.Wait(.5);

        // A game that has just come in is shown first.
        if (player.CanSee("DetailBack"))
        {
            player.Tap("DetailBack");
            player.Wait(.5);
        }

        if (!player.CanSee("Challenge"))
        {
            return;
        }

        var id = daily.CurrentChallenge.MinigameId;
        Press("Challenge");
        Press("Accept");
        player.WaitForScreen(MinigameAdapterService.TutorialPopup);
        player.Tap($"{MinigameAdapterService.TutorialPopup}/Play");
        player.TouchToStart();
        player.PlayFor(90);
        if (player.IsOpen(MinigameAdapterService.LastBreathPopup))
        {
            Press("Decline");
        }
        else if (!player.Eventually(() => player.Session.IsMinigameFinished || IsChallengeOver(), within: 1))
        {
            // The run can end between the check and the taps. The failure is swallowed only if a
            // result popup is open; otherwise it still fails the journey.
            try
            {
                player.Tap("Pause");
                player.Tap("Leave");
            }
            catch (JourneyFailedException) when (IsChallengeOver())
            {
                // It lost as it reached for the pause.
            }
        }

        // Won, declined or left, the challenge must show a result within ten seconds, so below, no
        // win popup means defeat.
        player.WaitUntil(IsChallengeOver, within: 10);
        if (player.IsOpen(MinigameChallenge.WinPopupName))
        {
            player.Tap("Collect");
            player.TakePrize();
            Count("won a challenge");
        }
        else
        {
            player.Tap("ToArcade");
            Count("lost a challenge");
        }

        played.Add(id);
        player.WaitForScreen(ArcadeScreen.Name, within: 30);
        Settle();
    }

    private bool IsChallengeOver() => player.IsOpen(MinigameChallenge.WinPopupName) || player.IsOpen(MinigameChallenge.DefeatPopupName);
}
