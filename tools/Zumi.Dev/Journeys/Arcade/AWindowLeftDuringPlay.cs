using Zumi.Game.Arcade.Session;

namespace Zumi.Dev.Journeys.Arcade;

/// <summary>A window that loses the focus during a run, as a minimised one does, finds the run as it was left when it comes back.</summary>
public static class AWindowLeftDuringPlay
{
    private const string Resume = $"{MinigameAdapterService.ExitPopup}/Resume";
    private const string Revive = $"{MinigameAdapterService.LastBreathPopup}/Revive";

    // Far longer than a timed board, and than the revive offer's countdown.
    private const double Away = 60;

    [Journey]
    public static void PlayWaitsBehindThePauseUntilThePlayerIsBack(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.StartMinigame("minigame_timer_memory");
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

    [Journey]
    public static void TheReviveOfferWaitsForThePlayerToo(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.StartMinigame("minigame_timer_memory");
        player.Lose();
        player.Sees(Revive);

        LeaveAndComeBack(player);

        player.Expect(!player.Session.IsMinigameFinished, "the revive offer to wait for the player");
        player.Shot("offer-while-away");
        player.Revive();
        player.PlayFor(2);
        player.Expect(!player.Session.IsMinigameFinished, "the revived run to play on");
    }

    private static void LeaveAndComeBack(Player player)
    {
        player.Host.SetFocus(false);
        player.Wait(Away);
        player.Host.SetFocus(true);
        player.Frames();
    }
}
