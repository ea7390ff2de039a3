namespace Zumi.Game.Online.Downloads;

/// <summary>What is being downloaded for the levels to come.</summary>
public interface ILevelUpDLCBackgroundFetcher
{
    event Action? OnCurrentDLCsToDownloadUpdated;

    /// <summary>A bundle stays listed after it has arrived.</summary>
    IReadOnlyList<string> CurrentDLCsToDownload { get; }
}
