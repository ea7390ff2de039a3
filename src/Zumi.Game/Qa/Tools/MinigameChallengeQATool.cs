/*
 * Passes each entry on to the MinigameChallenge of MinigamesService, which is looked up anew at
 * every use, so nothing is kept here.
 */
using Zumi.Game.Arcade;
using Zumi.Game.Arcade.Challenges;

namespace Zumi.Game.Qa.Tools;

/// <summary>Draws or picks the daily challenge.</summary>
public static class MinigameChallengeQATool
{
    private const string Category = "Minigame Challenge";

    private static MinigameChallenge Challenge => Services.Get<MinigamesService>().MinigameChallenge;

    [QAToolsButton(Category, "Reset timer")]
    public static void ResetChallengeTimer() => Challenge.ResetTimer();

    /// <summary>
    /// Gives one id per line. These are the ids that the text entry below hands to SetChallenge
    /// just as typed.
    /// </summary>
    [QAToolsLabel(Category, updateFrequency: 5)]
    public static Task<string> ShowAvailableChallenges() =>
        Task.FromResult("Challenges:\n" + string.Concat(Challenge.ChallengeConfigs.Select(config => config.ChallengeId + " \n")));

    [QAToolsInputText(Category, "Set Challenge:", 0, 0, 0)]
    public static void SetChallenge(string challengeId) => Challenge.SetChallenge(challengeId);
}
