/*
 * Decides which downloadable groups are wanted soon, by comparing the level in each group's id
 * with a limit that rises in steps of five. It runs once at construction if the tutorial is over,
 * and again at the level-ups that matter. Each run replaces the list, queues its bundles and only
 * then raises the event, so listeners see the finished list.
 */
using Zumi.Game.Engagement.Tutorial;
using Zumi.Game.Progression.Levels;

namespace Zumi.Game.Online.Downloads;

/// <summary>Queues the groups whose level the pet is about to reach, up to the next multiple of five.</summary>
public sealed class LevelUpDLCBackgroundFetcher : ILevelUpDLCBackgroundFetcher
{
    private const int FirstDownloadLevel = 3;
    private const int ZumiLevelDownloadInterval = 5;

    private readonly IDLCFetcher fetcher;
    private readonly IDLCBackgroundFetcher queue;
    private readonly ExperienceProgression experience;

    public LevelUpDLCBackgroundFetcher(IDLCFetcher fetcher, IDLCBackgroundFetcher queue, TutorialWrapper tutorial, ExperienceProgression experience)
    {
        (this.fetcher, this.queue, this.experience) = (fetcher, queue, experience);
        experience.OnLevelUpEvent += OnLevelUp;
        if (tutorial.IsTutorialOver)
        {
            DownloadRequiredBundles(experience.GetCurrentLevel());
        }
    }

    public event Action? OnCurrentDLCsToDownloadUpdated;

    public IReadOnlyList<string> CurrentDLCsToDownload { get; private set; } = [];

    private void OnLevelUp(int level)
    {
        // The limit changes only at multiples of five, so other level-ups would find the same
        // groups; level 3 is the extra one that starts the first batch.
        if (level == FirstDownloadLevel || level % ZumiLevelDownloadInterval == 0)
        {
            DownloadRequiredBundles(Math.Max(level, experience.GetCurrentLevel()));
        }
    }

    private void DownloadRequiredBundles(int level)
    {
        // Integer division makes the limit the next multiple above the level: 3 gives 5, 5 gives
        // 10 and 7 gives 10.
        var limit = ((level / ZumiLevelDownloadInterval) + 1) * ZumiLevelDownloadInterval;
        CurrentDLCsToDownload =
        [
            .. queue.DlcConfig.CurrentPlatformDatasheet.GroupDatas
                .Where(group => GetLevelRequirement(group.GroupID) <= limit)
                .SelectMany(group => group.BundleNames)
                .Where(name => !fetcher.IsBundleDownloaded(name)),
        ];
        foreach (var name in CurrentDLCsToDownload)
        {
            queue.TryEnqueueRemoteBundleToDownload(name);
        }

        OnCurrentDLCsToDownloadUpdated?.Invoke();
    }

    /// <summary>
    /// A group without a numeric level gets the highest possible requirement, which no limit
    /// reaches in play, so it is left out.
    /// </summary>
    private int GetLevelRequirement(string groupId) =>
        int.TryParse(queue.GetBundleGroupRequirement(groupId, "Level"), out var level) ? level : int.MaxValue;
}
