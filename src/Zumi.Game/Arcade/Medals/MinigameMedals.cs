/*
 * Keeps scores per minigame and works out from the summed total which medal is held, which comes
 * next and which prize steps lie between. Init must run before totals are read, since they come
 * from the memory of MinigamesScorePersistence. The main look-ups exist for the stored total and
 * for a given one, so that the end of a run can ask about values in between. AddEarnedScore
 * changes the total and reports it, and a change of medal also raises an event.
 */
using Zumi.Game.Engagement.Tutorial;
using Zumi.Game.Pet.Items;
using Zumi.Game.Progression.Conditions;

namespace Zumi.Game.Arcade.Medals;

/// <summary>Each minigame's high score, and the medals that the sum of its scores has earned. It pays nothing itself.</summary>
public sealed class MinigameMedals(IDatabaseProvider databaseProvider, AnalyticsService analyticsService, MinigameConfig[] minigameConfigs)
{
    private const int NoMedal = (int)MedalRank.Unranked;

    private readonly MinigamesScorePersistence scores = new(databaseProvider);
    private readonly MedalVisualConfig[] medalVisualConfigs = Content.Load<MedalVisualConfigs>(MedalVisualConfigs.Address).Configs;
    private readonly Dictionary<string, MedalMilestone[]> medalMilestonesMap =
        minigameConfigs.ToDictionary(config => config.MinigameId, config => config.MedalMilestones.Milestones);

    public Task Init() => scores.Init();

    public Task<int> GetHighScore(string minigameId) => scores.GetHighScore(minigameId);

    /// <summary>Keeps the better of the two.</summary>
    public async Task SetHighScore(string minigameId, int newHighScore)
    {
        // Awaited for its side effect: it brings the stored score into memory, without which
        // KeepBetterHighScore throws.
        await GetHighScore(minigameId);
        KeepBetterHighScore(minigameId, newHighScore);
    }

    /// <summary>Keeps the better of the two at once, so that it can be stored with what the run pays; the stored one must have been read.</summary>
    public void KeepBetterHighScore(string minigameId, int newHighScore)
    {
        if (scores.KnownHighScore(minigameId) < newHighScore)
        {
            scores.SetHighScore(minigameId, newHighScore);
        }
    }

    public void ResetScore(string minigameId) => scores.ResetScore(minigameId);

    /// <summary>Does nothing during the tutorial.</summary>
    public void AddEarnedScore(string minigameId, int score)
    {
        if (!Services.Get<TutorialWrapper>().IsTutorialOver)
        {
            return;
        }

        // The old total and medal must be read before the score is added, for the event and the
        // comparison below.
        int oldTotal = scores.GetTotalEarnedScore(minigameId);
        var previous = (MedalRank)GetCurrentMedalIndex(minigameId);
        scores.AddEarnedScore(minigameId, score);
        var current = (MedalRank)GetCurrentMedalIndex(minigameId);
        analyticsService.AnalyticsMinigameHelper.SendMinigameMedalScoreUpdatedEvent(minigameId, oldTotal, oldTotal + score);
        // One run can pass several medals, and only the last is reported: going from Unranked
        // straight to Silver raises no Bronze event.
        if (current != previous)
        {
            analyticsService.AnalyticsMinigameHelper.SendMinigameMedalAchievedEvent(minigameId, $"{current}");
            ConditionsEvents.OnMedalEvent.Raise(this, current);
        }
    }

    public MedalViewConfig GetMedalViewConfig(string minigameId) => GetMedalViewConfig(minigameId, scores.GetTotalEarnedScore(minigameId));

    /// <summary>Where the game would stand with this total, as the end of a run shows it on its way to the stored one.</summary>
    public MedalViewConfig GetMedalViewConfig(string minigameId, int total)
    {
        int current = GetCurrentMedalIndex(minigameId, total);
        // -1 after the last medal, which leaves the next look and reward null and the next
        // milestone 0.
        int next = GetNextMedalIndex(minigameId, current);
        int from = GetScoreMilestone(minigameId, current);
        // With medals at 100 and 300, a total of 150 gives (150 - 100) / (300 - 100) = .25. Past
        // the last medal there is no milestone, and the result is 1.
        float complete = Milestone(minigameId, current + 1) is { } medal ? MathF.Min((float)(total - from) / (medal.ScoreMilestone - from), 1) : 1;
        return new MedalViewConfig(
            minigameId,
            GetMedal(current),
            GetMedal(next),
            from,
            GetScoreMilestone(minigameId, next),
            total,
            complete,
            Milestone(minigameId, next)?.Rewards);
    }

    /// <summary>Every gift and medal prize that a total passes on its way from one sum to another, from the lowest up.</summary>
    public List<List<ItemAmount>> PrizesBetween(string minigameId, int fromTotal, int toTotal) =>
    [
        .. Ladder(minigameId)
            .SelectMany(medal => medal.IntermediaryMilestones
                .Where(step => step.IntermediaryMilestoneScore > 0)
                .Select(step => (Score: step.IntermediaryMilestoneScore, Prize: step.IntermediaryRewards))
                .Append((Score: medal.ScoreMilestone, Prize: medal.Rewards)))
            .Where(prize => prize.Score > fromTotal && prize.Score <= toTotal)
            .OrderBy(prize => prize.Score)
            .Select(prize => prize.Prize),
    ];

    public int GetCurrentMedalIndex(string minigameId) => GetCurrentMedalIndex(minigameId, scores.GetTotalEarnedScore(minigameId));

    /// <summary>
    /// Counts the medals reached and takes off 1 for the index: with 100, 300 and 600, a total of
    /// 300 counts 2 and gives 1, Silver, while 99 gives -1. TakeWhile stops at the first miss, so
    /// the ladder must be sorted upwards.
    /// </summary>
    public int GetCurrentMedalIndex(string minigameId, int totalScore) =>
        Ladder(minigameId).TakeWhile(milestone => milestone.ScoreMilestone <= totalScore).Count() - 1;

    /// <summary>
    /// An empty ladder also answers true for -1, so a minigame without medals has no next one.
    /// </summary>
    public bool IsLastMedalIndex(string minigameId, int medalIndex) => medalIndex + 1 == Ladder(minigameId).Length;

    public int GetNextMedalIndex(string minigameId, int currentMedalIndex) =>
        IsLastMedalIndex(minigameId, currentMedalIndex) ? NoMedal : currentMedalIndex + 1;

    public MedalVisualConfig? GetMedal(int medalIndex) => medalVisualConfigs.ElementAtOrDefault(medalIndex);

    public bool IsMedalAchieved(string minigameId, MedalRank medal) => GetCurrentMedalIndex(minigameId) >= (int)medal;

    /// <summary>The steps still ahead on the way to the next medal.</summary>
    public List<IntermediaryMilestone> GetIntermediaryMilestones(string minigameId) => GetIntermediaryMilestones(minigameId, scores.GetTotalEarnedScore(minigameId));

    /// <inheritdoc cref="GetIntermediaryMilestones(string)"/>
    public List<IntermediaryMilestone> GetIntermediaryMilestones(string minigameId, int total) =>
    [
        .. (Milestone(minigameId, GetCurrentMedalIndex(minigameId, total) + 1)?.IntermediaryMilestones ?? [])
            .Where(step => step.IntermediaryMilestoneScore > total),
    ];

    /// <summary>
    /// Only the steps listed under the next medal are looked at. From 40 with 30 extra, steps at 50
    /// and 70 are returned and one at 80 is not. To go beyond a medal, the caller asks again from
    /// that medal's score.
    /// </summary>
    public List<IntermediaryMilestone> GetAchievedIntermediaryMilestone(string minigameId, int total, int extraScore) => GetIntermediaryMilestones(minigameId, total)
        .FindAll(step => step.IntermediaryMilestoneScore > 0 && step.IntermediaryMilestoneScore <= total + extraScore);

    /// <summary>
    /// 0 where there is no medal, which makes the way to bronze start at 0.
    /// </summary>
    private int GetScoreMilestone(string minigameId, int index) => Milestone(minigameId, index)?.ScoreMilestone ?? 0;

    private MedalMilestone? Milestone(string minigameId, int index) => Ladder(minigameId).ElementAtOrDefault(index);

    /// <summary>
    /// An unknown id gets an empty ladder instead of an exception, and so stays unranked.
    /// </summary>
    private MedalMilestone[] Ladder(string minigameId) => medalMilestonesMap.GetValueOrDefault(minigameId, []);
}
