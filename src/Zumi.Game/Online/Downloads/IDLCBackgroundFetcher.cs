using Zumi.Game.Online.Downloads.Formats;

namespace Zumi.Game.Online.Downloads;

/// <summary>The queue of bundles that are downloaded one at a time while the game is played, and what to tell a player who has to wait.</summary>
public interface IDLCBackgroundFetcher
{
    event Action<string>? OnStartedDownloadingDLC;

    DLCConfig DlcConfig { get; }

    IMinigameDLCFetcher MinigameFetcher { get; }

    ILevelUpDLCBackgroundFetcher LevelUpFetcher { get; }

    /// <summary>Does nothing for a group that does not exist.</summary>
    void TryEnqueueBundleGroupToDownload(string groupId);

    void TryEnqueueBundleGroupToDownload(DLCGroupData groupData);

    void TryEnqueueRemoteBundleToDownload(string bundleName);

    /// <summary>Does nothing for a shipped bundle.</summary>
    void TryEnqueueBundleToDownload(string bundleName);

    /// <summary>Queues it, and tells the player when it cannot be downloaded now.</summary>
    void AddBundleToDownload(string bundleName);

    /// <summary>A shipped bundle counts as downloaded.</summary>
    DLCStatus GetBundleStatus(string bundleName);

    DLCStatus GetBundleGroupStatus(string groupId);

    DLCStatus GetBundleListStatus(IEnumerable<string> bundleNames);

    Task ShowBundleStatusPopup(string bundleName);

    Task ShowGroupStatusPopup(string groupId);

    /// <summary>Opens nothing for content that is here.</summary>
    Task ShowDlcStatusPopup(DLCStatus status);

    /// <summary>Completes once the popup is open.</summary>
    Task OpenDLCPopup(DLCPopupType type);

    /// <summary>"Minigame_Level_5" and "Level" give "5"; empty when the id has no such part.</summary>
    string GetBundleGroupRequirement(string groupId, string requirementName);
}
