using Zumi.Game.Online.Storage;

namespace Zumi.Game.Online.Downloads.Formats;

/// <summary>Where downloads come from, and which there are.</summary>
[Config]
public sealed class DLCConfig
{
    public required StorageConfig StorageConfig { get; init; }

    public DLCInfo DLCInfo { get; init; } = new();

    /// <summary>The shipped datasheet, which the packer writes.</summary>
    public DLCVersionDatasheet CurrentPlatformDatasheet
    {
        get => field ??= DLCVersionDatasheet.Parse(Content.Load<TextAsset>(CloudLayout.ShippedDatasheet).Text);
        private init;
    }

    /// <summary>The datasheet to ask storage for: the one published with this build.</summary>
    public string CurrentRemoteVersion => CurrentPlatformDatasheet.Version;

    public static DLCConfig Get() => Host.Find<DLCConfig>() ?? Content.Load<DLCConfig>("dlc-config/DLCConfig");

    public static DLCConfig Of(DLCVersionDatasheet shipped, StorageConfig storage) =>
        new() { StorageConfig = storage, CurrentPlatformDatasheet = shipped };
}
