namespace Zumi.Game.Arcade.Session;

/// <summary>
/// This part keeps play from running on where the player cannot play it: in a window that has lost the focus, as a phone put away, or
/// under a popup that the run did not open, such as the notice of a full disk. Either would otherwise let a run go on until it was lost.
/// </summary>
public sealed partial class MinigameAdapterService
{
    private static readonly string[] RunPopups = [TutorialPopup, LastBreathPopup, ExitPopup, EndGamePopup];

    private bool isHeldUnderANotice;

    /// <summary>How often the window has lost the focus during this session: a choice to play notes it, for the resume that it leads to.</summary>
    public int FocusLosses { get; private set; }

    /// <summary>Play that may be left paused: under way, and not waiting for its first touch or for an answer to the revive offer.</summary>
    private bool IsUnderWay => IsPlaying && !awaitsTouch && CurrentMinigame is { IsAtReviveOffer: false };

    private void WatchOverPlay(bool watching)
    {
        isHeldUnderANotice = false;
        if (watching)
        {
            Host.Current.FocusChanged += PauseWhenLeft;
            Host.Current.SeenChanged += PauseWhenHidden;
            screenFlowController.OnPopupPush += HoldUnderANotice;
            screenFlowController.OnPopupPop += OfferThePauseAfterTheNotice;
        }
        else
        {
            Host.Current.FocusChanged -= PauseWhenLeft;
            Host.Current.SeenChanged -= PauseWhenHidden;
            screenFlowController.OnPopupPush -= HoldUnderANotice;
            screenFlowController.OnPopupPop -= OfferThePauseAfterTheNotice;
        }
    }

    /// <summary>Play waits behind the pause, as if its button had been pressed. The revive offer holds its own countdown meanwhile.</summary>
    private void PauseWhenLeft(bool focused)
    {
        FocusLosses += focused ? 0 : 1;
        if (!focused && IsUnderWay)
        {
            Logger.Log(GameLogTags.MINIGAME, "The window lost the focus during play; the run is paused");
            PauseMinigame(showMinigameExitPopup: true);
        }
    }

    /// <summary>A window hidden from the player, with or without the focus, waits behind the pause as a window left does.</summary>
    private void PauseWhenHidden(bool seen)
    {
        if (!seen && IsUnderWay)
        {
            Logger.Log(GameLogTags.MINIGAME, "The window was hidden during play; the run is paused");
            PauseMinigame(showMinigameExitPopup: true);
        }
    }

    // A window left in the moment between the player's choice to play on and play going on: the pause comes back in its place. Only a
    // loss in that moment counts; a window that has not had the focus since an earlier loss, as on a display without a window manager,
    // plays on when the player chooses it.
    private bool KeepsPausedWhileLeft(int focusLossesAtTheChoice)
    {
        if (FocusLosses == focusLossesAtTheChoice || Host.Current.HasFocus || !IsMinigameReady)
        {
            return false;
        }

        Logger.Log(GameLogTags.MINIGAME, "The window lost the focus before play went on; the run stays paused");
        PushPopup(ExitPopup).Forget();
        return true;
    }

    private void HoldUnderANotice(StackableScreenConfig popup)
    {
        if (!RunPopups.Contains(popup.ScreenName) && IsUnderWay)
        {
            Logger.Log(GameLogTags.MINIGAME, $"{popup.ScreenName} opened over play; the run waits under it");
            isHeldUnderANotice = true;
            PauseMinigame(showMinigameExitPopup: false);
        }
    }

    // The player comes back to the pause, as after a focus lost, and plays on when they choose.
    private void OfferThePauseAfterTheNotice()
    {
        if (isHeldUnderANotice && !screenFlowController.GetCurrentOpenScreens().Skip(1).Any(open => !RunPopups.Contains(open.ScreenName)))
        {
            isHeldUnderANotice = false;
            PushPopup(ExitPopup).Forget();
        }
    }
}
