/*
 * Hands each score that ScoreManager raises, the zero of a reset included, to the current minigame
 * while enabled; with no current minigame it is dropped.
 */
namespace Zumi.Minigames.BilliardGolf;

/// <summary>Passes the score on to the arcade's run.</summary>
public sealed class UIManager : MinigameComponent
{
    public required ScoreManager ScoreManager { get; init; }

    protected override void OnEnabled() => ScoreManager.ScoreUpdated += Forward;

    protected override void OnDisabled() => ScoreManager.ScoreUpdated -= Forward;

    private static void Forward(int score) => Session.CurrentMinigame?.SetScore(score);
}
