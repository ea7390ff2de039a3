using Zumi.Dev.Journeys.Game;
using Zumi.Game.Arcade.Session;
using Zumi.Game.Presentation.SaveTrouble;

namespace Zumi.Dev.Journeys.Arcade;

/// <summary>
/// A run that the player cannot play, in a window that has lost the focus as a minimised one does or under a notice that the game put up,
/// is found as it was left.
/// </summary>
public static class PlayThatWaitsForThePlayer
{
    private const string Resume = $"{MinigameAdapterService.ExitPopup}/Resume";
    private const string Revive = $"{MinigameAdapterService.LastBreathPopup}/Revive";

    private const string Minigame = "minigame_timer_memory";

    // Far longer than a timed board, and than the revive offer's countdown.
    private const double Away = 60;

    [Journey]
    public static void PlayWaitsBehindThePauseUntilThePlayerIsBack(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.StartMinigame(Minigame);
        player.PlayFor(2);
        var (score, played) = (player.Run.Score, player.Run.Time);

        LeaveAndComeBack(player);

        player.Expect(!player.IsRunOver, "the run to wait for the player");
        player.ExpectEqual(score, player.Run.Score);
        player.ExpectEqual(played, player.Run.Time);
        player.Shot("paused-while-away");
        player.Tap(Resume);
        player.PlayFor(3);
        player.Expect(player.Run.Time > played + 2, $"play to go on after the pause, but {player.Run.Time:0.0} s of it were played");
    }

    /// <summary>The window is left in the moment after the player's choice to play, before play goes on.</summary>
    [JourneyTable]
    public static IEnumerable<Journey> LeftAsPlayGoesOn() =>
    [
        new("arcade", "AWindowLeftJustAfterPlayOnIsFoundPaused", player => LeftJustAfter(
            player,
            () =>
            {
                player.StartMinigame(Minigame);
                player.PlayFor(2);
                player.Tap("Pause");
            },
            () => player.Tap(Resume))),
        new("arcade", "AWindowLeftJustAfterTheTouchToStartIsFoundPaused", player => LeftJustAfter(
            player,
            () =>
            {
                player.OpenMinigame(Minigame);
                player.Tap($"{MinigameAdapterService.TutorialPopup}/Play");
                player.WaitUntil(() => player.Session.IsMinigameReady && !player.Flow.IsInTransition);
            },
            () => player.Tap("TouchToStart"))),
    ];

    /// <summary>
    /// On a display without a window manager, a window that has lost the focus does not get it back, yet it is still played: play goes
    /// on when the player chooses it, and the revive offer runs out as it does for a player who looks.
    /// </summary>
    [Journey]
    public static void AWindowThatNeverGetsTheFocusBackIsStillPlayed(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.StartMinigame(Minigame);
        player.PlayFor(2);
        player.Host.SetFocus(false);
        player.Frames();
        var played = player.Run.Time;
        player.Tap(Resume);
        player.PlayFor(3);
        player.Expect(player.Run.Time > played + 2, $"play to go on after the pause, but {player.Run.Time - played:0.0} s of it were played");

        player.Lose();
        player.Sees(Revive);
        player.WaitUntil(() => player.Session.IsMinigameFinished, within: 10);
    }

    /// <summary>
    /// A window without the focus, as on a display without a window manager, can still be hidden: play and the revive offer wait
    /// until it is shown again, and then go on as before.
    /// </summary>
    [Journey]
    public static void AHiddenWindowThatHadNoFocusHoldsPlayAndTheOffer(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.StartMinigame(Minigame);
        player.PlayFor(2);
        player.Host.SetFocus(false);
        player.Frames();
        player.Tap(Resume);
        player.PlayFor(1);
        var played = player.Run.Time;

        HideAndShow(player);
        player.Expect(player.Run.Time < played + .5, $"no play while the window was hidden, but {player.Run.Time - played:0.0} s of it were played");
        player.Tap(Resume);
        player.Lose();
        player.Sees(Revive);

        HideAndShow(player);
        player.Expect(!player.Session.IsMinigameFinished, "the revive offer to wait while the window was hidden");
        player.WaitUntil(() => player.Session.IsMinigameFinished, within: 10);
    }

    /// <summary>Without a window manager the focus never comes back: a pointer that moves over the window again is the player back.</summary>
    [Journey]
    public static void TheReviveOfferGoesOnOnceThePointerIsBackThoughTheFocusIsNot(Player player)
    {
        LoseToTheOffer(player);
        player.Host.SetFocus(false);
        player.Wait(Away);
        player.Expect(!player.Session.IsMinigameFinished, "the revive offer to wait for the player");
        player.MoveTo(Mouse.Position + new Vector2(120, -90), .2);
        player.WaitUntil(() => player.Session.IsMinigameFinished, within: 10);
    }

    [Journey]
    public static void TheReviveOfferWaitsForThePlayerToo(Player player)
    {
        LoseToTheOffer(player);

        LeaveAndComeBack(player);

        player.Expect(!player.Session.IsMinigameFinished, "the revive offer to wait for the player");
        player.Shot("offer-while-away");
        player.Revive();
        player.PlayFor(2);
        player.Expect(!player.Session.IsMinigameFinished, "the revived run to play on");
    }

    [Journey]
    public static void PlayWaitsUnderTheNoticeOfAFullDisk(Player player)
    {
        var disk = FullDiskJourneys.FillsUp(player);
        player.Start(Saves.AfterTutorial);
        player.StartMinigame(Minigame);
        player.PlayFor(2);

        disk.IsFull = true;
        player.ExpectError("database or disk is full");
        player.ExpectError("No space left on device");
        player.WaitForScreen(DiskFullPopup.Name);
        var (score, played) = (player.Run.Score, player.Run.Time);
        player.Wait(Away);
        player.Expect(!player.IsRunOver, "the run to wait under the notice");
        player.ExpectEqual((score, played), (player.Run.Score, player.Run.Time));
        player.Tap($"{DiskFullPopup.Name}/Okay");
        player.WaitUntilClosed(DiskFullPopup.Name);
        player.Reach(Resume);
        player.Expect(player.Run.Time == played, "no play between the notice and the pause");

        player.Shot("paused-after-the-notice");
        player.Tap(Resume);
        player.PlayFor(3);
        player.Expect(player.Run.Time > played + 2, $"play to go on after the notice, but {player.Run.Time:0.0} s of it were played");
        disk.IsFull = false;
    }

    private static void LeftJustAfter(Player player, Action before, Action choice)
    {
        player.Start(Saves.AfterTutorial);
        before();
        var played = player.Run.Time;
        choice();
        LeaveAndComeBack(player);

        player.Expect(player.Session.IsMinigamePaused, "the run to wait behind the pause");
        player.Expect(player.Run.Time < played + .5, $"no play while the window was left, but {player.Run.Time - played:0.0} s of it were played");
        player.Tap(Resume);
        player.PlayFor(3);
        player.Expect(player.Run.Time > played + 2, $"play to go on after the pause, but {player.Run.Time:0.0} s of it were played");
    }

    private static void LoseToTheOffer(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.StartMinigame(Minigame);
        player.Lose();
        player.Sees(Revive);
    }

    private static void HideAndShow(Player player)
    {
        player.Host.SetSeen(false);
        player.Wait(Away);
        player.Host.SetSeen(true);
        player.Frames();
    }

    private static void LeaveAndComeBack(Player player)
    {
        player.Host.SetFocus(false);
        player.Wait(Away);
        player.Host.SetFocus(true);
        player.Frames();
    }
}
