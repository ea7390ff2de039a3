using System.Globalization;
using Zumi.Game.Arcade;
using Zumi.Game.Care.Wishes;
using Zumi.Game.Pet;
using Zumi.Game.Pet.Items;
using Zumi.Game.Presentation.Badges;
using Zumi.Game.Progression.LevelUp;
using Zumi.Game.Progression.Unlocks;

namespace Zumi.Game.Progression.Levels;

/// <summary>The pet's experience and level. A level is gained only once the HUD's bar has finished showing the experience for it.</summary>
public sealed class ExperienceProgression(LevelProgressionConfig progressionConfig, IFeedbackTrigger feedbackManager)
{
    private const string SelectQuery = "SELECT * FROM ProgressionDAO WHERE Id = ?";
    private const string InsertQuery = "INSERT OR IGNORE INTO ProgressionDAO (Id, {1}) VALUES ('{0}', 0)";
    private const string UpdateQuery = "UPDATE ProgressionDAO SET {1} = IFNULL({1}, 0) + {2} WHERE Id = '{0}'";

    private readonly Dictionary<int, LevelUpRewardInfo> levelUpRewardInfos = [];
    private IDatabase progressionDatabase = null!;
    private double experience;
    private int level = 1;

    public event Action<int>? OnLevelUpEvent;

    /// <summary>Carries the experience within the current level.</summary>
    public event Action<double>? OnExperienceGainedEvent;

    public LevelProgressionConfig Config => progressionConfig;

    public ProgressionScreensHandle ProgressionScreensHandle { get; private set; } = null!;

    public ValueMultiplier ExperienceMultiplier { get; } = new();

    public LevelUpRewardCache LevelUpRewardCache { get; } = new(progressionConfig.MaxLevel);

    /// <summary>The name under which the bar's fill fraction is published.</summary>
    public string FeedbackValueId { get; } = progressionConfig.Id + "_experience";

    public async Task Init(IDatabaseProvider databaseProvider)
    {
        progressionDatabase = databaseProvider.GetDatabase(typeof(ProgressionDAO));
        await Load();
        feedbackManager.RegisterFeedbackValue(FeedbackValueId, GetExperiencePercentage());
        feedbackManager.GetFeedbackValue(FeedbackValueId)!.OnRollerNull += TryToLevelUp;
        ProgressionScreensHandle = new ProgressionScreensHandle(databaseProvider, this);
        await ProgressionScreensHandle.Init();
    }

    /// <summary>What every level gate reads: while level-ups are being celebrated, the level that the player has been shown.</summary>
    public int GetCurrentLevel() => ProgressionScreensHandle.TemporaryLevel ?? level;

    /// <summary>The level that has been earned, which runs ahead of <see cref="GetCurrentLevel"/> during a celebration.</summary>
    public int GetEarnedLevel() => level;

    public double GetExperience() => experience;

    /// <summary>Above 1 while a level-up is due, and at the top level.</summary>
    public float GetExperiencePercentage() => GetExperiencePercentage(0, experience);

    public float GetExperiencePercentage(double basePercentage, double experienceToAdd) =>
        (float)(basePercentage + (experienceToAdd / GetLevelExperience(level)));

    public double GetLevelExperience(int level) => progressionConfig.Experience[level - 1];

    public double GetCumulativeExperience(int level) => progressionConfig.Experience.Take(level).Sum();

    public float GetCoinsReward(int level) => progressionConfig.CoinsRewards.ElementAtOrDefault(level - 1);

    /// <summary>Only gains are multiplied. Without an effect on an idle HUD, any level-up happens inside this call.</summary>
    public void AddExperience(int value, string? effectId = null, bool applyMultiplier = true)
    {
        if (value > 0 && applyMultiplier)
        {
            value = ExperienceMultiplier.Apply(value);
        }

        experience += value;
        Upsert(nameof(ProgressionDAO.Experience), value);

        // A fraction that waits in the queue through a level-up belongs to a bar that is gone.
        var (levelAtGain, fraction) = (level, GetExperiencePercentage());
        feedbackManager.QueueFeedback(
            effectId, FeedbackValueId, () => level == levelAtGain ? fraction : GetExperiencePercentage(), ParticleQuantityTypeEnum.Percentage);
        OnExperienceGainedEvent?.Invoke(experience);
    }

    /// <summary>The experience for one use of a food or a soap.</summary>
    public void GiveCaringExperience(Item item, ItemType itemType, int zumiLevel, string? effectId)
    {
        var total = item.ExperienceValue + Services.Get<ZumiWish>().GetExperience(item, itemType, zumiLevel);
        AddExperience(total, effectId);
        Services.Get<AnalyticsService>().CaringAnalytics.RegisterXPValueGained(total);
    }

    public void AddLevel(int levelIncrement = 1, bool invokeEvent = true)
    {
        level += levelIncrement;
        Upsert(nameof(ProgressionDAO.Level), levelIncrement);
        if (invokeEvent)
        {
            OnLevelUpEvent?.Invoke(level);
        }
    }

    public void RemoveLevel() => AddLevel(-1);

    /// <summary>Leaves the experience as it is.</summary>
    public void ResetLevel() => AddLevel(1 - level);

    public LevelUpRewardInfo GetLevelUpRewardInfo(int zumiLevel)
    {
        if (!levelUpRewardInfos.TryGetValue(zumiLevel, out var info))
        {
            info = new LevelUpRewardInfo(zumiLevel, GetCoinsReward(zumiLevel), LevelUpRewardCache.GetLevelReward(zumiLevel));
            levelUpRewardInfos.Add(zumiLevel, info);
        }

        return info;
    }

    /// <summary>Marks everything that a level unlocks as new, and unlocks its minigames.</summary>
    public void RegisterRewards(LevelUpRewardInfo rewardInfo)
    {
        var badges = Services.Get<BadgeNotification>();
        foreach (var (kind, ids) in rewardInfo.BadgeNotifications)
        {
            foreach (var id in ids)
            {
                if (kind == BadgeType.Minigame)
                {
                    badges.SetNotification(id + "_unlocked", kind, enabled: true);
                    badges.SetNotification(id + "_new_minigame_popup", BadgeType.NewMinigamePopup, enabled: true);
                    Services.Get<MinigamesService>().UnlockMinigame(id);
                }
                else
                {
                    badges.SetNotification(id, kind, enabled: true);
                }
            }
        }
    }

    private async Task Load()
    {
        if (await progressionDatabase.ReadQueryAsync<ProgressionDAO>(SelectQuery, "{0}", progressionConfig.Id) is not [var row, ..])
        {
            progressionDatabase.InsertDataAsync(new ProgressionDAO { Id = progressionConfig.Id, Level = level });
            return;
        }

        // The stored experience is everything ever gained, so a level that was lost can be told again from it, without paying its
        // level-ups a second time; and a level can tell where its experience starts.
        level = row.Level < 1 ? LevelReachedWith(row.Experience) : Math.Min(row.Level, progressionConfig.MaxLevel);
        var levelStart = GetCumulativeExperience(level - 1);
        experience = row.Experience - levelStart;
        if (level != row.Level || experience < 0)
        {
            experience = Math.Max(experience, 0);
            Log.Warning($"The saved level {row.Level} with {row.Experience} experience does not agree with the level table; going on at level {level} with {levelStart + experience}.");
            (row.Level, row.Experience) = (level, levelStart + experience);
            progressionDatabase.InsertDataAsync(row);
        }
    }

    private int LevelReachedWith(double totalExperience)
    {
        var reached = 1;
        while (reached < progressionConfig.MaxLevel && totalExperience >= GetCumulativeExperience(reached))
        {
            reached++;
        }

        return reached;
    }

    /// <summary>Gains one level at most. Publishing the new fraction ends at once, which calls this again.</summary>
    private void TryToLevelUp()
    {
        if (level >= progressionConfig.MaxLevel || experience < GetLevelExperience(level))
        {
            return;
        }

        var threshold = GetLevelExperience(level);
        AddLevel();
        experience -= threshold;
        feedbackManager.NotifyFeedback(null, FeedbackValueId, GetExperiencePercentage(), ParticleQuantityTypeEnum.Percentage);
    }

    private void Upsert(string column, int change) => progressionDatabase.WriteQueryAsync<ProgressionDAO>(
    [
        string.Format(CultureInfo.InvariantCulture, InsertQuery, progressionConfig.Id, column),
        string.Format(CultureInfo.InvariantCulture, UpdateQuery, progressionConfig.Id, column, change),
    ]);
}
