/*
 * Draws the next daily challenge and remembers what has been drawn. GenerateRandomChallenge
 * collects the configs whose terms the player meets, waits for any run to end, leaves out past
 * draws and picks one at random. SetupChallenge then makes the pick current and resets its tries,
 * ad flag and result. The fields here mirror stored data that Init loads, so each change is
 * written to both.
 */
using Zumi.Game.Progression.Levels;

namespace Zumi.Game.Arcade.Challenges;

public sealed partial class MinigameChallenge
{
    private readonly HashSet<string> pastChallenges = [];
    private string lastChallengeMinigame = "";

    private async Task GenerateRandomChallenge()
    {
        // Should the game be closed while the draw waits, the next start makes up for it.
        persistenceData.SetString(CurrentChallengeKey, "");
        int zumiLevel = Services.Get<ExperienceProgression>().GetCurrentLevel();
        List<MinigameChallengeConfig> qualifying = [];
        foreach (var config in ChallengeConfigs)
        {
            if (await FilterChallengesRequisites(config, zumiLevel))
            {
                qualifying.Add(config);
            }
        }

        // A run is judged and paid by the challenge that it began with.
        await Wait.While(() => ChallengeActive || IsSessionOpen);
        var candidates = qualifying.FindAll(FilterPastChallenges);
        // With every qualifying challenge used up, the history is emptied and all of them may come
        // again, even the last minigame. If none qualified at all, CurrentChallenge stays as it
        // was and the stored id stays empty.
        if (candidates.Count == 0)
        {
            ResetChallenges();
            candidates = qualifying;
        }

        if (candidates.Count > 0)
        {
            SetupChallenge(Rng.Pick(candidates));
        }
    }

    private async Task<bool> FilterChallengesRequisites(MinigameChallengeConfig config, int zumiLevel)
    {
        var (terms, id) = (config.Terms, config.MinigameId);
        // The ranking is asked for last, and only if the cheaper terms hold. A MinimumRank of 2
        // accepts places 0 to 2; a negative place fails.
        return (!terms.MinigameShouldBeUnlocked || minigamesService.IsMinigameUnlocked(id, zumiLevel))
            && zumiLevel >= terms.MinimumLevel
            && minigamesService.MinigameMedals.IsMedalAchieved(id, terms.MinimumMedal)
            && (terms.MinimumRank < 0 || (await minigamesService.MinigameRanking.GetRankingPosition(id, true) is >= 0 and var place && place <= terms.MinimumRank));
    }

    private bool FilterPastChallenges(MinigameChallengeConfig config) =>
        !pastChallenges.Contains(config.ChallengeId) && config.MinigameId != lastChallengeMinigame;

    private void ResetChallenges()
    {
        database.ClearTableAsync<PastChallengeDAO>();
        pastChallenges.Clear();
        SaveLastChallenge(null);
    }

    /// <summary>
    /// A null config leaves no current challenge, so ChallengeAvailable is false despite the one
    /// try set here.
    /// </summary>
    private void SetupChallenge(MinigameChallengeConfig? config)
    {
        CurrentChallenge = config;
        SetNumberOfTries(1);
        persistenceData.SetInt(AdWatchedKey, 0);
        SetCompleteChallenge(false);
        SaveLastChallenge(config);
    }

    private void SaveLastChallenge(MinigameChallengeConfig? config)
    {
        lastChallengeMinigame = config?.MinigameId ?? "";
        persistenceData.SetString(LastChallengeMinigameKey, lastChallengeMinigame);
        persistenceData.SetString(CurrentChallengeKey, config?.ChallengeId ?? "");
        // Add returns false for an id already in the set, so drawing or setting a challenge again
        // inserts no second row.
        if (config is not null && pastChallenges.Add(config.ChallengeId))
        {
            database.InsertDataAsync(new PastChallengeDAO { ChallengeId = config.ChallengeId });
        }
    }
}
