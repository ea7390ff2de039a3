/*
 * Goes through every minigame config that the audit found and reports missing texts, badly formed
 * ids and scores, and a missing autoplayer. A failed rule is reported and not thrown, so one game
 * can collect several faults in a run.
 */
using Zumi.Game.Arcade;

namespace Zumi.Dev.Checks;

/// <summary>What the arcade needs of each minigame's bundle.</summary>
public static class ArcadeChecks
{
    [ContentCheck]
    public static void MinigamesAreWhole(ContentAudit audit)
    {
        var defaults = ArcadeDefaults.Shared;
        foreach (var (where, game) in audit.All<MinigameConfig>())
        {
            string[] keys = [game.NameLocalizationKey, game.TutorialLocalizationKey, game.UnlockTextTopLocalizationKey, game.UnlockTextBottomLocalizationKey];
            Array.ForEach(keys, key => audit.NeedsText(where, key));
            Require(game.MinigameId.StartsWith("minigame_"), "its id must start with minigame_");
            // The first score must be above zero, and dropping duplicates and sorting must change
            // nothing, so the scores rise strictly: [5, 5, 9] becomes [5, 9] and fails.
            Require(game.MedalScores is [> 0, ..] && game.MedalScores.SequenceEqual(game.MedalScores.Distinct().Order()), "medalScores must rise");
            Require(game.RivalScores.Length == defaults.PlaceRewards.Length, $"rivalScores must have {defaults.PlaceRewards.Length} scores");
            Require(game.ItemsChangePerTime.All(entry => entry.TickTime > 0), "an item per time needs a tickTime");
            Require(Autoplayer.All.Any(entry => entry.MinigameId == game.MinigameId), "it has no autoplayer");

            // Local to the loop, so that it reports under the current game's address.
            void Require(bool holds, string problem)
            {
                if (!holds)
                {
                    audit.Report(where, problem);
                }
            }
        }
    }
}
