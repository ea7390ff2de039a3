/*
 * Gives testers a button that skips to the next level.
 */
namespace Zumi.Minigames.BilliardGolf;

/// <summary>The testers' golf button.</summary>
public static class GolfQATool
{
    [QAToolsButton("Golf", "Next Level")]
    public static void NextLevel() => GameManager.NextLevel();
}
