/*
 * Reads the run's remaining time on each late update and rewrites the label only when it has
 * changed. Without a time limit, OnStarted hides the pill and disables this component.
 */
using System.Globalization;
using Zumi.Game.Arcade.Session;

namespace Zumi.Game.Arcade.Hud;

/// <summary>Shows what is left of a run's time limit, in minutes, seconds and hundredths.</summary>
public sealed class MinigameTimer : MinigameComponent
{
    private const float HurrySeconds = 5;

    /// <summary>
    /// Time left is never below 0, so -1 makes the first update write.
    /// </summary>
    private float shown = -1;

    public required Node TimerObj { get; init; }

    public required Label TimerText { get; init; }

    protected override void OnStarted() => Enabled = TimerObj.Active = Minigame.MinigameConfig.HasTimeLimit;

    protected override void OnLateUpdate()
    {
        float left = MathF.Max(0, Minigame.RemainingTime);
        if (left != shown)
        {
            shown = left;
            // Hundredths are cut, not rounded: 65.25 seconds reads 01:05:25.
            TimerText.Text = TimeSpan.FromSeconds(left).ToString(@"mm\:ss\:ff", CultureInfo.InvariantCulture);
            TimerText.Color = left < HurrySeconds ? Palette.Alert : Palette.Ink;
        }
    }
}
