/*
 * Keeps a queue of bundles and a routine, started by Setup, that fetches them one at a time and
 * drops each once the fetcher reports it as downloaded. The enqueue methods only add names to that
 * queue. The status methods combine the fetcher's answers, network, free space and failure counts
 * into a DLCStatus, which the popup methods show to the player. Setup must come first, because it
 * supplies the fetcher that nearly everything here relies on. It also ties the outside's bundles
 * to the end of the tutorial.
 */
using Zumi.Game.Engagement.Tutorial;
using Zumi.Game.Online.Downloads.Fetching;
using Zumi.Game.Online.Downloads.Formats;
using Zumi.Game.Online.Storage;
using Zumi.Game.Presentation.House;
using Zumi.Game.Progression.Levels;

namespace Zumi.Game.Online.Downloads;

/// <summary>Works through the download queue while there is a network and room, and keeps the pet indoors until the outside has arrived.</summary>
public sealed class DLCBackgroundFetcher : Component, IDLCBackgroundFetcher
{
    public const string ExternalWorldGroupID = "External_World";

    // With the pauses between them, about half a minute of tries: long enough to ride out a blip.
    private const int FailuresBeforeTelling = 3;

    /// <summary>
    /// Bytes that must stay free on top of the bundles' own size.
    /// </summary>
    private const long FreeSpaceSafetyMargin = 10_000_000;
    private const long MbToBytes = 1_000_000;

    private readonly List<QueuedBundle> bundlesToDownload = [];
    private IDLCFetcher dlcFetcher = null!;

    public event Action<string>? OnStartedDownloadingDLC;

    public required DLCConfig DlcConfig { get; init; }

    public IMinigameDLCFetcher MinigameFetcher { get; private set; } = null!;

    public ILevelUpDLCBackgroundFetcher LevelUpFetcher { get; private set; } = null!;

    private DLCVersionDatasheet Shipped => DlcConfig.CurrentPlatformDatasheet;

    public void Setup(IDLCFetcher fetcher, ExperienceProgression experience, SpaceContextManager contexts, TutorialWrapper tutorial)
    {
        dlcFetcher = fetcher;
        MinigameFetcher = new MinigameDLCFetcher(fetcher, this);
        LevelUpFetcher = new LevelUpDLCBackgroundFetcher(fetcher, this, tutorial, experience);
        // The event serves a tutorial that is still running, the check below one that is already
        // over. If both apply, the queue ignores the repeated names.
        tutorial.OnTutorialStepsFinished += EnqueueOutside;
        if (tutorial.IsTutorialOver)
        {
            EnqueueOutside();
        }

        contexts.AddExtraCheck(HouseContextEnum.Outside, MayGoOutside);
        Stage.Persist(Node);
        Run(FetchRemoteBundles());
    }

    /// <summary>
    /// An unknown group is ignored silently.
    /// </summary>
    public void TryEnqueueBundleGroupToDownload(string groupId)
    {
        if (Shipped.FindGroup(groupId) is { } group)
        {
            TryEnqueueBundleGroupToDownload(group);
        }
    }

    public void TryEnqueueBundleGroupToDownload(DLCGroupData groupData)
    {
        foreach (var name in groupData.BundleNames)
        {
            TryEnqueueRemoteBundleToDownload(name);
        }
    }

    /// <summary>
    /// Takes for granted that the bundle is remote. The event is raised even if the name is already
    /// queued.
    /// </summary>
    public void TryEnqueueRemoteBundleToDownload(string bundleName)
    {
        if (!dlcFetcher.IsBundleDownloaded(bundleName))
        {
            Enqueue(bundleName);
            OnStartedDownloadingDLC?.Invoke(bundleName);
        }
    }

    /// <summary>
    /// For callers that don't know whether the bundle ships with the game; one that does is
    /// ignored.
    /// </summary>
    public void TryEnqueueBundleToDownload(string bundleName)
    {
        if (dlcFetcher.IsRemoteBundle(bundleName))
        {
            TryEnqueueRemoteBundleToDownload(bundleName);
        }
    }

    /// <summary>
    /// Tells the player about a missing network or too little space, but queues the bundle anyway,
    /// so that it loads once the obstacle is gone.
    /// </summary>
    public void AddBundleToDownload(string bundleName)
    {
        if (StatusOfMissing(SizeOf(bundleName)) is not DLCStatus.Downloading and var obstacle)
        {
            ShowDlcStatusPopup(obstacle).Forget();
        }

        Enqueue(bundleName);
    }

    public DLCStatus GetBundleStatus(string bundleName) => GetBundleListStatus([bundleName]);

    /// <summary>
    /// An unknown group has no bundles and so counts as downloaded.
    /// </summary>
    public DLCStatus GetBundleGroupStatus(string groupId) => GetBundleListStatus(Shipped.FindGroup(groupId)?.BundleNames ?? []);

    public DLCStatus GetBundleListStatus(IEnumerable<string> bundleNames)
    {
        var missing = bundleNames.Where(name => dlcFetcher.IsRemoteBundle(name) && !dlcFetcher.IsBundleDownloaded(name)).ToList();
        if (missing.Count == 0)
        {
            return DLCStatus.Downloaded;
        }

        // The missing bundles are measured together: two of 20 MB need room for both, even if
        // either would fit alone.
        var status = StatusOfMissing(missing.Sum(SizeOf));
        // A lack of network or space is reported before failed fetches. FetchFailed replaces
        // Downloading only when one of the missing bundles has failed at least three times.
        return status == DLCStatus.Downloading && bundlesToDownload.Exists(bundle => missing.Contains(bundle.Name) && bundle.Failures >= FailuresBeforeTelling)
            ? DLCStatus.FetchFailed
            : status;
    }

    public Task ShowBundleStatusPopup(string bundleName) => ShowDlcStatusPopup(GetBundleStatus(bundleName));

    public Task ShowGroupStatusPopup(string groupId) => ShowDlcStatusPopup(GetBundleGroupStatus(groupId));

    public Task ShowDlcStatusPopup(DLCStatus status) => status switch
    {
        DLCStatus.Downloading => OpenDLCPopup(DLCPopupType.Downloading),
        DLCStatus.NetworkError => OpenDLCPopup(DLCPopupType.NetworkError),
        DLCStatus.HardDiskSpaceError => OpenDLCPopup(DLCPopupType.HardDiskSpaceError),
        DLCStatus.FetchFailed => OpenDLCPopup(DLCPopupType.FetchFailed),
        _ => Task.CompletedTask,
    };

    public async Task OpenDLCPopup(DLCPopupType type)
    {
        var flow = Services.Get<IScreenFlowController>();
        await flow.TransitionEnd;
        // Checked after the transition, as a popup may have opened meanwhile. One that is already
        // open keeps its type.
        if (!flow.IsOpen(PopupDLC.Name))
        {
            // Set before the push, so that the popup finds its type when it opens.
            PopupDLC.DLCPopupType = type;
            await flow.PushPopup(PopupDLC.Name);
        }
    }

    /// <summary>
    /// Gives the part after the last match: "Level_5_Zone_2" with "Level" gives "5". A name that is
    /// absent or stands at the end gives an empty text.
    /// </summary>
    public string GetBundleGroupRequirement(string groupId, string requirementName)
    {
        var parts = groupId.Split('_');
        var index = Array.LastIndexOf(parts, requirementName);
        return index >= 0 && index + 1 < parts.Length ? parts[index + 1] : "";
    }

    /// <summary>
    /// Free space comes in megabytes, sizes in bytes. A bundle of 25,000,000 bytes needs more than
    /// 35,000,000 free, so 36 MB will do and 35 MB will not.
    /// </summary>
    private static DLCStatus StatusOfMissing(long bytes) =>
        !StorageServiceUtils.IsNetworkAvailable() ? DLCStatus.NetworkError
        : StorageServiceUtils.GetFreeSpaceInDisk() * MbToBytes > bytes + FreeSpaceSafetyMargin ? DLCStatus.Downloading
        : DLCStatus.HardDiskSpaceError;

    /// <summary>
    /// A bundle without metadata counts as 0 bytes, so only the safety margin is asked for.
    /// </summary>
    private long SizeOf(string bundleName) => Shipped.FindMetadata(bundleName)?.DLCSize ?? 0;

    private void Enqueue(string bundleName)
    {
        // One entry per name keeps the failure count and pause of a bundle that is asked for
        // again.
        if (!bundlesToDownload.Exists(queued => queued.Name == bundleName))
        {
            bundlesToDownload.Add(new QueuedBundle(bundleName));
        }
    }

    private void EnqueueOutside() => TryEnqueueBundleGroupToDownload(ExternalWorldGroupID);

    /// <summary>
    /// Each refused attempt queues the outside again, which changes nothing for bundles that are
    /// already waiting.
    /// </summary>
    private bool MayGoOutside()
    {
        if (dlcFetcher.IsBundleGroupDownloaded(ExternalWorldGroupID))
        {
            return true;
        }

        // The popup may say that it is on its way, so make sure that it is.
        EnqueueOutside();
        ShowGroupStatusPopup(ExternalWorldGroupID).Forget();
        return false;
    }

    private IEnumerator<Wait> FetchRemoteBundles()
    {
        Predicate<QueuedBundle> isDue = static bundle => bundle.NotBefore <= Time.Real;
        while (true)
        {
            // Takes the first bundle that is due, so one that is pausing after a failure does not
            // hold up those behind it. The routine waits for the fetch to end, which keeps
            // downloads from overlapping.
            yield return bundlesToDownload.Find(isDue) is { } next ? Wait.For(TryFetch(next)) : Wait.NextFrame;
        }
    }

    private async Task TryFetch(QueuedBundle bundle)
    {
        if (!dlcFetcher.IsBundleDownloaded(bundle.Name))
        {
            if (StatusOfMissing(SizeOf(bundle.Name)) != DLCStatus.Downloading)
            {
                // No network or no room is not a failure: the bundle is looked at again in a
                // second and its count stays, so this alone never leads to FetchFailed.
                bundle.NotBefore = Time.Real + 1;
                return;
            }

            // A failure has been logged where it happened.
            await Wait.For(dlcFetcher.FetchDLC(bundle.Name));
        }

        // Judged by whether the bundle is there, not by how the fetch ended. This also clears
        // entries that had arrived by other means.
        if (dlcFetcher.IsBundleDownloaded(bundle.Name))
        {
            bundlesToDownload.Remove(bundle);
        }
        else
        {
            // Counted up before the pause is worked out, so the first failure asks for the pause
            // after 1, not 0.
            bundle.NotBefore = Time.Real + RetryPause.SecondsAfter(++bundle.Failures);
        }
    }

    private sealed class QueuedBundle(string name)
    {
        public string Name => name;

        public int Failures { get; set; }

        /// <summary>
        /// The value of Time.Real from which the bundle may be tried; it starts at 0, so a new
        /// entry is due at once.
        /// </summary>
        public double NotBefore { get; set; }
    }
}
