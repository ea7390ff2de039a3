/*
 * A click pauses the session in two cases: while a ready, unfinished run waits behind the start
 * overlay, which is then removed, or while the run is playing. Otherwise it does nothing.
 */
using Zumi.Game.Arcade.Session;

namespace Zumi.Game.Arcade.Hud;

/// <summary>Pauses the run behind the exit popup.</summary>
public sealed class MinigameHudExitButton : MinigameComponent
{
    public required TouchToStartMinigameBehavior TouchToStart { get; init; }

    public void OnPauseButtonClick()
    {
        if (TouchToStart.IsLive && Session is { IsMinigameReady: true, IsMinigameFinished: false })
        {
            TouchToStart.DestroyUI();
            Session.PauseMinigame(true);
        }
        else if (Session.IsPlaying)
        {
            Session.PauseMinigame(true);
        }
    }
}
