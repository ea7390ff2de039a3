/*
 * Plays the daily minigame challenge through the game's own screens, from a win after a watched ad
 * to a defeat, an early leave and a day with no challenge. Most journeys begin with Accept, which
 * leaves a challenge run in progress, and several then call GiveUp, which ends it on the defeat
 * popup. Money is checked by reading the balance before the run settles and comparing it
 * afterwards with that balance plus what was due. The journeys also read the challenge's own
 * state, so that screen, coins and state must agree.
 */
using Zumi.Game.Arcade;
using Zumi.Game.Arcade.Challenges;
using Zumi.Game.Arcade.Hall;
using Zumi.Game.Arcade.Session;
using Zumi.Game.Pet.Energies;

namespace Zumi.Dev.Journeys.Arcade;

public static class ChallengeJourneys
{
    /// <summary>
    /// The run's target shows as 310, which the first journey checks on screen once play resumes.
    /// </summary>
    private const string Easiest = "minigame_timer_memory_310";

    /// <summary>The coins that a won challenge pays.</summary>
    private const int Prize = 100;

    /// <summary>
    /// Looked up again at each use, so a journey that restarts the game does not hold on to a
    /// service from before the restart.
    /// </summary>
    private static MinigameChallenge Daily => Services.Get<MinigamesService>().MinigameChallenge;

    [Journey]
    public static void ASecondTryWinsAndPaysOnce(Player player)
    {
        Accept(player);
        GiveUp(player);
        player.Reach("WatchAd/Available");
        player.Shot("challenge-lost");
        player.Tap("WatchAd/Available");
        player.WatchAd();
        player.WaitUntil(() => !player.Session.IsMinigameFinished);
        player.TouchToStart();
        player.Sees("Target", 310);

        // Midnight in mid-run must not swap the challenge.
        Daily.ResetTimer();
        // Read after the ad and before the win, so the difference at the end is the prize and the
        // run's coins alone: from 50, a run that collects 7 must end at 157.
        int before = ArcadeJourneys.Coins;
        player.PlayUntil(() => player.Session.IsMinigameFinished);
        player.WaitForScreen(MinigameChallenge.WinPopupName);
        player.Expect(Daily is { CurrentChallenge.ChallengeId: Easiest, ChallengeCompleted: true, NumberOfTriesLeft: 0 });
        player.Sees("RunCoins/Amount", player.Run.CoinsCollected);
        player.ExpectEqual(before + Prize + player.Run.CoinsCollected, ArcadeJourneys.Coins);
        player.Reach("Collect");
        player.Shot("challenge-won");
        player.Tap("Collect");
        player.TakePrize();
        player.WaitForScreen(ArcadeScreen.Name);
        // The same sum as before "Collect": the coins were already paid when the popup showed, and
        // collecting must not pay them again.
        player.ExpectEqual(before + Prize + player.Run.CoinsCollected, ArcadeJourneys.Coins);
        player.Sent("daily_challenge_won");
        // A challenge run must add nothing to the minigame's medal score, even when it is won.
        player.ExpectEqual(0, player.Minigames.MinigameMedals.GetMedalViewConfig(ArcadeJourneys.Memory).TotalEarnedScore);
        // The timer reset in mid-run takes effect only now: a challenge is on offer again and not
        // yet completed.
        player.Expect(Daily is { ChallengeAvailable: true, ChallengeCompleted: false }, "the draw to follow the run");
    }

    [Journey]
    public static void PointsPastTheTargetEndTheRunOnce(Player player)
    {
        Accept(player);
        int before = ArcadeJourneys.Coins;

        // Points that come together, as a combo's do, each pass the target before the run has stopped.
        player.Run.AddScore(Daily.CurrentChallenge!.TargetScore);
        // The first call reaches the target exactly and this one goes a point past it, so the win
        // condition is met twice in a row.
        player.Run.AddScore(1);
        player.WaitForScreen(MinigameChallenge.WinPopupName);
        // Gives a second win time to pay or to open its popup; checked at once, the next two lines
        // could pass too early.
        player.Wait(1);
        player.ExpectEqual(before + Prize + player.Run.CoinsCollected, ArcadeJourneys.Coins);
        player.ExpectEqual(1, player.Flow.GetCurrentOpenScreens().Count(screen => screen.ScreenName == MinigameChallenge.WinPopupName));
    }

    /// <summary>The coins that a lost challenge's run won are told on its popup, and are the player's from then on, once.</summary>
    [Journey]
    public static void ALostChallengeStaysLostUntilTomorrow(Player player)
    {
        Accept(player);
        int before = ArcadeJourneys.Coins;
        player.Run.AddMinigameCoins(3);
        GiveUp(player);
        int won = player.Run.CoinsCollected;
        player.Sees("RunCoins/Amount", won);
        // Only the run's coins are added here; the prize is for a win.
        player.ExpectEqual(before + won, ArcadeJourneys.Coins);
        player.Tap("ToArcade");
        player.WaitForScreen(ArcadeScreen.Name);
        player.Expect(!Daily.ChallengeActive);
        player.ExpectEqual(before + won, ArcadeJourneys.Coins);

        // Five minutes on, the same challenge is still the current one, but its banner leads to
        // the waiting popup instead of a new try.
        player.Restart(after: TimeSpan.FromMinutes(5));
        player.GoToArcade();
        player.Tap("Challenge");
        player.Reach($"{MinigameChallengeTimePopup.Name}/Ok");
        player.Shot("challenge-wait");
        var rival = player.Sees($"{MinigameChallengeTimePopup.Name}/Opponent").FindBelow<Image>()!.Sprite;
        player.ExpectEqual(Daily.CurrentChallenge!.NpcConfig.NpcImageWin.Load(), rival, "the rival who won to look it");
        player.ExpectEqual(Easiest, Daily.CurrentChallenge?.ChallengeId);

        player.Restart(after: TimeSpan.FromDays(1));
        player.WaitUntil(() => Daily.ChallengeAvailable);
    }

    [Journey]
    public static void LeavingForLackOfEnergyEndsTheChallenge(Player player)
    {
        Accept(player);
        // Drained during the run, so the run itself can start, and "Replay" then meets the popup
        // for lack of energy.
        Services.Get<IEnergyService>().AddEnergyValue(EnergyType.Tiredness, -100);
        GiveUp(player);
        player.Tap("Replay");
        player.Tap($"{MinigameEnergy.PopupNoEnergyName}/Ok");
        player.WaitForScreen("HouseScreen");
        player.Expect(!Daily.ChallengeActive);
    }

    [Journey]
    public static void PlayingAgainWithNoTryLeftGoesBackToTheArcade(Player player)
    {
        Accept(player);
        var energies = Services.Get<IEnergyService>();
        energies.AddEnergyValue(EnergyType.Tiredness, -100);
        GiveUp(player);
        player.Reach("Replay");

        // Rested while the popup shows: the ad is still unwatched, but the day's one try is spent.
        energies.AddEnergyValue(EnergyType.Tiredness, 100);
        player.Tap("Replay");
        player.WaitForScreen(ArcadeScreen.Name);
        // The run was given up from the pause menu, so time must also be back at normal speed.
        player.Expect(!player.Session.IsSessionOpen && !Daily.ChallengeActive && Time.Scale == 1, "the run to be settled");
    }

    [Journey]
    public static void NoChallengeNoBanner(Player player)
    {
        player.Start(Saves.AfterTutorial);
        Daily.SetChallenge("");
        player.GoToArcade();
        player.Sees("Cartridges");
        // The cartridges show that the arcade is open, and the extra second gives a late banner
        // the chance to appear before its absence is checked.
        player.Wait(1);
        player.Expect(Daily.CurrentChallenge is null && !player.CanSee("Challenge"), "no banner without a challenge");
    }

    /// <summary>
    /// Leaves the player in a started run with the day's one try already spent: accepting uses it
    /// up, not losing.
    /// </summary>
    private static void Accept(Player player)
    {
        player.Start(Saves.AfterTutorial);
        Daily.SetChallenge(Easiest);
        player.GoToArcade();
        player.Tap("Challenge");
        player.Reach("Accept");
        player.Shot("challenge");
        player.Tap("Accept");
        player.Tap($"{MinigameAdapterService.TutorialPopup}/Play");
        player.TouchToStart();
        player.ExpectEqual(0, Daily.NumberOfTriesLeft);
    }

    /// <summary>
    /// Needs a run in progress, and stops at the defeat popup so that each journey can choose its
    /// own way on from there.
    /// </summary>
    private static void GiveUp(Player player)
    {
        player.Tap("Pause");
        player.Tap("Leave");
        player.WaitForScreen(MinigameChallenge.DefeatPopupName);
    }
}
