using Zumi.Game.Engagement.Tutorial;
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

        int oldTotal = scores.GetTotalEarnedScore(minigameId);
        var previous = (MedalRank)GetCurrentMedalIndex(minigameId);
        scores.AddEarnedScore(minigameId, score);
        var current = (MedalRank)GetCurrentMedalIndex(minigameId);
        analyticsService.AnalyticsMinigameHelper.SendMinigameMedalScoreUpdatedEvent(minigameId, oldTotal, oldTotal + score);
        if (current != previous)
        {
            analyticsService.AnalyticsMinigameHelper.SendMinigameMedalAchievedEvent(minigameId, $"{current}");
            ConditionsEvents.OnMedalEvent.Raise(this, current);
        }
    }

    public MedalViewConfig GetMedalViewConfig(string minigameId)
    {
        int current = GetCurrentMedalIndex(minigameId);
        int next = GetNextMedalIndex(minigameId, current);
        return new MedalViewConfig(
            minigameId,
            GetMedal(current),
            GetMedal(next),
            GetScoreMilestone(minigameId, current),
            GetScoreMilestone(minigameId, next),
            scores.GetTotalEarnedScore(minigameId),
            GetNextMedalCompletePercentage(minigameId, 0),
            Milestone(minigameId, next)?.Rewards);
    }

    public int GetCurrentMedalIndex(string minigameId) => GetCurrentMedalIndex(minigameId, scores.GetTotalEarnedScore(minigameId));

    public int GetCurrentMedalIndex(string minigameId, int totalScore) =>
        Ladder(minigameId).TakeWhile(milestone => milestone.ScoreMilestone <= totalScore).Count() - 1;

    public bool IsLastMedalIndex(string minigameId, int medalIndex) => medalIndex + 1 == Ladder(minigameId).Length;

    public int GetNextMedalIndex(string minigameId, int currentMedalIndex) =>
        IsLastMedalIndex(minigameId, currentMedalIndex) ? NoMedal : currentMedalIndex + 1;

    public MedalVisualConfig? GetMedal(int medalIndex) => medalVisualConfigs.ElementAtOrDefault(medalIndex);

    public bool IsMedalAchieved(string minigameId, MedalRank medal) => GetCurrentMedalIndex(minigameId) >= (int)medal;

    /// <summary>How far from the current medal to the next the total would be with this much more; never beyond 1.</summary>
    public float GetNextMedalCompletePercentage(string minigameId, int extraScore)
    {
        int current = GetCurrentMedalIndex(minigameId);
        int from = GetScoreMilestone(minigameId, current);
        return Milestone(minigameId, current + 1) is { } next
            ? MathF.Min((float)(scores.GetTotalEarnedScore(minigameId) + extraScore - from) / (next.ScoreMilestone - from), 1)
            : 1;
    }

    /// <summary>The steps still ahead on the way to the next medal.</summary>
    public List<IntermediaryMilestone> GetIntermediaryMilestones(string minigameId) =>
    [
        .. (Milestone(minigameId, GetCurrentMedalIndex(minigameId) + 1)?.IntermediaryMilestones ?? [])
            .Where(step => step.IntermediaryMilestoneScore > scores.GetTotalEarnedScore(minigameId)),
    ];

    public List<IntermediaryMilestone> GetAchievedIntermediaryMilestone(string minigameId, int extraScore) => GetIntermediaryMilestones(minigameId)
        .FindAll(step => step.IntermediaryMilestoneScore > 0 && step.IntermediaryMilestoneScore <= scores.GetTotalEarnedScore(minigameId) + extraScore);

    private int GetScoreMilestone(string minigameId, int index) => Milestone(minigameId, index)?.ScoreMilestone ?? 0;

    private MedalMilestone? Milestone(string minigameId, int index) => Ladder(minigameId).ElementAtOrDefault(index);

    private MedalMilestone[] Ladder(string minigameId) => medalMilestonesMap.GetValueOrDefault(minigameId, []);
}
