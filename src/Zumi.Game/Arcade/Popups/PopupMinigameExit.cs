namespace Zumi.Game.Arcade.Popups;

/// <summary>The pause: play on, or end the run and collect what it has earned.</summary>
public sealed class PopupMinigameExit : ArcadePopup
{
    private const int ResumeMilliseconds = 500;

    public void OnCloseButtonEvent()
    {
        int focusLosses = Session.FocusLosses;
        CloseThen(() => Session.ResumeMinigame(ResumeMilliseconds, focusLosses).Forget());
    }

    public void OnExitMinigameButtonEvent() => CloseThen(() => Session.ExitMinigameFlow().Forget());
}
