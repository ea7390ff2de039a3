/*
 * Gives QA buttons and readouts for each minigame's medal score. Missing works out how far the
 * next rank is; the readout shows it, and the fill buttons hand it, whole or slightly reduced, to
 * Give, which ignores anything not above zero. Resetting goes straight to MinigameMedals. The
 * minigame id in each attribute is the method's argument.
 */
using Zumi.Game.Arcade;
using Zumi.Game.Arcade.Medals;

namespace Zumi.Game.Qa.Tools;

/// <summary>Fills and empties the minigames' medal scores.</summary>
public static class MedalsQATool
{
    private const string Category = "Medals";

    private static MinigameMedals Medals => Services.Get<MinigamesService>().MinigameMedals;

    /// <summary>
    /// The readout cuts off the "minigame_" prefix, so minigame_egg shows as egg. An id given here
    /// has to start with that prefix.
    /// </summary>
    [QAToolsLabel(Category, ["minigame_stack_tower"])]
    [QAToolsLabel(Category, ["minigame_brick_breaker"])]
    [QAToolsLabel(Category, ["minigame_billard_golf"])]
    [QAToolsLabel(Category, ["minigame_egg"])]
    [QAToolsLabel(Category, ["minigame_downhill_run"])]
    [QAToolsLabel(Category, ["minigame_endless_circle"])]
    [QAToolsLabel(Category, ["minigame_helix_smash"])]
    [QAToolsLabel(Category, ["minigame_bubblegum"])]
    [QAToolsLabel(Category, ["minigame_shift"])]
    public static Task<string> ShowMedalNextRankMissingScore(string minigameId) =>
        Task.FromResult($"Score until next {minigameId["minigame_".Length..]} medal: {Missing(minigameId)}");

    /// <summary>
    /// Stops short of the next rank by a hundredth of its milestone, rounded up. With a milestone
    /// of 250 and 100 earned, 150 are missing and 3 are held back, so 147 are given. With 249
    /// earned the result is 1 - 3 = -2, and Give does nothing. Max keeps a negative milestone from
    /// adding to the score.
    /// </summary>
    [QAToolsButton(Category, "Almost Fill Stack Medal", ["minigame_stack_tower"])]
    [QAToolsButton(Category, "Almost Fill Invaders Medal", ["minigame_brick_breaker"])]
    [QAToolsButton(Category, "Almost Fill Golf Medal", ["minigame_billard_golf"])]
    [QAToolsButton(Category, "Almost Fill Jump Medal", ["minigame_egg"])]
    [QAToolsButton(Category, "Almost Fill Downhill Medal", ["minigame_downhill_run"])]
    [QAToolsButton(Category, "Almost Fill Circle Medal", ["minigame_endless_circle"])]
    [QAToolsButton(Category, "Almost Fill Helix Medal", ["minigame_helix_smash"])]
    [QAToolsButton(Category, "Almost fill Bubblegum Medal", ["minigame_bubblegum"])]
    [QAToolsButton(Category, "Almost Fill Shape Medal", ["minigame_shift"])]
    public static void GiveMinigameScoreCloseToNextRank(string minigameId) =>
        Give(minigameId, Missing(minigameId) - (int)Math.Ceiling(Math.Max(0, Medals.GetMedalViewConfig(minigameId).NextMedalScoreMilestone) / 100.0));

    /// <summary>
    /// The labels don't always follow the ids: Invaders is minigame_brick_breaker, Jump is
    /// minigame_egg and Shape is minigame_shift. The id decides which score changes.
    /// </summary>
    [QAToolsButton(Category, "Fill Stack Medal", ["minigame_stack_tower"])]
    [QAToolsButton(Category, "Fill Invaders Medal", ["minigame_brick_breaker"])]
    [QAToolsButton(Category, "Fill Golf Medal", ["minigame_billard_golf"])]
    [QAToolsButton(Category, "Fill Jump Medal", ["minigame_egg"])]
    [QAToolsButton(Category, "Fill Downhill Medal", ["minigame_downhill_run"])]
    [QAToolsButton(Category, "Fill Circle Medal", ["minigame_endless_circle"])]
    [QAToolsButton(Category, "Fill Helix Medal", ["minigame_helix_smash"])]
    [QAToolsButton(Category, "Fill Bubblegum Medal", ["minigame_bubblegum"])]
    [QAToolsButton(Category, "Fill Shape Medal", ["minigame_shift"])]
    public static void GiveMinigameScoreToNextRank(string minigameId) => Give(minigameId, Missing(minigameId));

    [QAToolsButton(Category, "Reset Score Stack", ["minigame_stack_tower"])]
    [QAToolsButton(Category, "Reset Score Invaders", ["minigame_brick_breaker"])]
    [QAToolsButton(Category, "Reset Score Golf", ["minigame_billard_golf"])]
    [QAToolsButton(Category, "Reset Score Jump", ["minigame_egg"])]
    [QAToolsButton(Category, "Reset Score Downhill", ["minigame_downhill_run"])]
    [QAToolsButton(Category, "Reset Score Circle", ["minigame_endless_circle"])]
    [QAToolsButton(Category, "Reset Score Helix", ["minigame_helix_smash"])]
    [QAToolsButton(Category, "Reset Score Bubblegum", ["minigame_bubblegum"])]
    [QAToolsButton(Category, "Reset Score Shape", ["minigame_shift"])]
    public static void ResetMinigameScore(string minigameId)
    {
        Medals.ResetScore(minigameId);
        Services.Get<ILogger>().Log(GameLogTags.QA_TOOLS, minigameId + " score reset!");
    }

    /// <summary>
    /// A negative milestone counts as no score missing, so both fill buttons then do nothing.
    /// Otherwise it is the milestone less the total earned: 250 - 100 = 150.
    /// </summary>
    private static int Missing(string minigameId) =>
        Medals.GetMedalViewConfig(minigameId) is { NextMedalScoreMilestone: >= 0 } view ? view.NextMedalScoreMilestone - view.TotalEarnedScore : 0;

    private static void Give(string minigameId, int score)
    {
        // Zero or less comes up when no score is missing, or when the total is already within the
        // hundredth that the almost-fill button holds back.
        if (score > 0)
        {
            Medals.AddEarnedScore(minigameId, score);
        }
    }
}
