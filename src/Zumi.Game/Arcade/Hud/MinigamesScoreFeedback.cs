/*
 * Writes the score on enabling and whenever OnScoreUpdate brings a different value; the first
 * display jumps as well.
 */
using Zumi.Game.Arcade.Session;

namespace Zumi.Game.Arcade.Hud;

/// <summary>Shows the run's score, with a little jump for each gain.</summary>
public sealed class MinigamesScoreFeedback : MinigameComponent
{
    /// <summary>
    /// Differs from a starting score of 0, so that it is written too.
    /// </summary>
    private int shown = -1;
    private Tween? jump;

    public required Label ScoreText { get; init; }

    protected override void OnEnabled()
    {
        Minigame.OnScoreUpdate += UpdateScore;
        UpdateScore();
    }

    protected override void OnDisabled() => Minigame.OnScoreUpdate -= UpdateScore;

    private void UpdateScore()
    {
        if (Minigame.Score == shown)
        {
            return;
        }

        shown = Minigame.Score;
        ScoreText.Text = $"{shown}";
        // Ends a jump still running, so that two tweens do not pull at the same scale.
        jump?.Kill();
        jump = Node.Scaled(1.18f).TweenScale(1, .18f).Unscaled();
    }
}
