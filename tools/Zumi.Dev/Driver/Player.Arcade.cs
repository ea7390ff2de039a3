using Zumi.Game.Arcade;
using Zumi.Game.Arcade.Hall;
using Zumi.Game.Arcade.Session;
using Zumi.Game.Presentation.House;
using Zumi.Game.Progression.Rewards;

namespace Zumi.Dev.Driver;

public sealed partial class Player
{
    private Autoplayer? autoplayer;

    public MinigamesService Minigames => Services.Get<MinigamesService>();

    public MinigameAdapterService Session => Minigames.MinigameAdapterService;

    public MinigameInstance Run => Session.RequireRun();

    /// <summary>The revive is on offer, or the run has ended.</summary>
    public bool IsRunOver => Session.IsMinigameFinished || Flow.IsOpen(MinigameAdapterService.LastBreathPopup);

    private Autoplayer Hands => autoplayer ??= Autoplayer.For(Run.MinigameConfig.MinigameId);

    public void GoToArcade() => GoTo(HouseContextEnum.Arcade);

    /// <summary>From the house or the arcade to a minigame's how-to-play popup. A locked game is unlocked first.</summary>
    public void OpenMinigame(string minigameId)
    {
        if (!Flow.IsOpen(ArcadeScreen.Name))
        {
            Minigames.UnlockMinigame(minigameId);
            GoToArcade();
        }

        // A newly unlocked game may be presented first.
        WaitUntil(() => !Stage.Find<ArcadeScreen>()!.TouchLock.Active);
        Frames();
        if (CanSee("DetailBack"))
        {
            Tap("DetailBack");
        }

        Tap(minigameId);
        Tap($"{ArcadeScreen.Name}/Play");
        WaitForScreen(MinigameAdapterService.TutorialPopup);
    }

    /// <summary>From the house or the arcade into a running game.</summary>
    public void StartMinigame(string minigameId)
    {
        OpenMinigame(minigameId);
        Tap($"{MinigameAdapterService.TutorialPopup}/Play");
        TouchToStart();
    }

    public void TouchToStart()
    {
        autoplayer = null;
        WaitUntil(() => Session.IsMinigameReady && !Flow.IsInTransition);
        Tap("TouchToStart");
        WaitUntil(() => !Session.IsMinigamePaused);
    }

    /// <summary>Lets the game's autoplayer play well. Fails if the run ends first.</summary>
    public void PlayUntil(Func<bool> goal, double within = 120)
    {
        Autoplay(Hands.PlayToWin, () => goal() || IsRunOver, within);
        Expect(goal(), $"the autoplayer to reach its goal, but it got to {Run.Score} points");
    }

    /// <summary>Lets it play well for some seconds, or until the run ends.</summary>
    public void PlayFor(double seconds) => Autoplay(Hands.PlayToWin, () => IsRunOver, seconds);

    /// <summary>Lets it play badly until the revive is offered or the run ends.</summary>
    public void Lose(double within = 180)
    {
        Autoplay(Hands.PlayToLose, () => IsRunOver, within);
        Expect(IsRunOver, "the run to be lost");
    }

    /// <summary>Takes the revive that is on offer.</summary>
    public void Revive()
    {
        Tap("Revive");
        WatchAd();
        WaitUntilClosed(MinigameAdapterService.LastBreathPopup);

        // A game that loads its level anew for the revive holds it behind the start overlay again.
        Frames(2);
        if (Session.IsMinigamePaused)
        {
            TouchToStart();
        }
    }

    /// <summary>Takes every medal and prize that the end popup hands out, until it offers the run's coins.</summary>
    public void TapThroughPrizes()
    {
        const string Collect = $"{MinigameAdapterService.EndGamePopup}/Collect";
        WaitForScreen(MinigameAdapterService.EndGamePopup);
        while (!CanSee(Collect))
        {
            WaitUntil(() => CanSee(Collect) || CanSee("ClaimMedal") || IsOpen(RewardsService.RewardsPopupName));
            if (!IsOpen(RewardsService.RewardsPopupName) && CanSee("ClaimMedal"))
            {
                Tap("ClaimMedal");
            }

            if (!CanSee(Collect))
            {
                TakePrize();
            }
        }
    }

    /// <summary>Waits for the rewards popup to come and go.</summary>
    public void TakePrize()
    {
        WaitForScreen(RewardsService.RewardsPopupName);
        WaitUntilClosed(RewardsService.RewardsPopupName);
    }

    private void Autoplay(Action<Player> move, Func<bool> isDone, double seconds)
    {
        for (double end = Clock.Seconds + seconds; !isDone() && Clock.Seconds < end; Frames())
        {
            if (Flow.IsInTransition || !Session.IsMinigamePaused)
            {
                move(this);
            }
            else if (CanSee("TouchToStart"))
            {
                // Some games load a new scene for each level.
                Tap("TouchToStart");
            }
        }

        Hands.LetGo(this);
        if (Mouse.Held)
        {
            Release();
        }
    }
}
