namespace Zumi.Game.Online.Storage;

public enum ProviderType
{
    CloudStorage = 0,
}

/// <summary>Which storage is used, and how patiently.</summary>
public sealed class StorageConfig
{
    public ProviderType ProviderType { get; init; }

    /// <summary>The seconds without progress after which an attempt has failed.</summary>
    public required float TimeOut { get; init; }

    public required int RetryCount { get; init; }

    public int MaxMbDownloadAmount => int.MaxValue;
}
