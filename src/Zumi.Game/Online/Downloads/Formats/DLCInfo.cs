namespace Zumi.Game.Online.Downloads.Formats;

/// <summary>The names from which storage paths and local file names are built.</summary>
public sealed class DLCInfo
{
    public string ApplicationName { get; init; } = CloudLayout.Application;

    public string BundleDirectoryPath { get; init; } = CloudLayout.BundleDirectory;

    public string MetadataExtension { get; init; } = ".json";

    public string BundleExtension { get; init; } = ".bundle";

    public BundleTargetPlatforms BundlesTargetPlatform { get; init; }
}
