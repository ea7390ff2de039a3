/*
 * Reaches the arcade through MinigamesService: scores go to the game now running, cooldowns are
 * worked through config by config, and clearing persistence is left to the service itself.
 */
using Zumi.Game.Arcade;
using Zumi.Game.Arcade.Hall;

namespace Zumi.Game.Qa.Tools;

/// <summary>Adds score to the running game, and undoes the arcade's cooldowns and unlocks.</summary>
public static class MinigamesQATool
{
    private const string Category = "Minigames";

    private static MinigamesService Minigames => Services.Get<MinigamesService>();

    /// <summary>
    /// The number in brackets becomes the score argument. With no current minigame the press does
    /// nothing.
    /// </summary>
    [QAToolsButton(Category, "Add score 1", [1])]
    [QAToolsButton(Category, "Add score 2", [2])]
    [QAToolsButton(Category, "Add score 3", [3])]
    [QAToolsButton(Category, "Add score 4", [4])]
    [QAToolsButton(Category, "Add score 5", [5])]
    [QAToolsButton(Category, "Add score 50", [50])]
    [QAToolsButton(Category, "Add score 100", [100])]
    [QAToolsButton(Category, "Add score 200", [200])]
    [QAToolsButton(Category, "Add score 500", [500])]
    public static void AddScore(int score) => Minigames.MinigameAdapterService.CurrentMinigame?.AddScore(score);

    [QAToolsButton(Category, "Reset try now cooldowns")]
    public static void ResetCooldowns()
    {
        // Goes through the configs rather than the current game, so a game that is not running has
        // its clock set to 0 too.
        foreach (var config in Minigames.MinigameAdapterService.MinigameConfigs)
        {
            Services.Get<RealWorldClocks>().SetClock(ArcadeTimers.GetClockId(config.MinigameId), 0);
        }
    }

    [QAToolsButton(Category, "Clear Minigame Persistence")]
    public static void ClearMinigamesPersistence() => Minigames.ClearMinigamePersistence();
}
