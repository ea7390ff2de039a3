namespace Zumi.Game.Online.Storage;

/// <summary>The options of one transfer.</summary>
public abstract class TransferProperties
{
    /// <summary>The seconds without progress after which an attempt has failed.</summary>
    public float TimeOut { get; init; }

    /// <summary>The most attempts, the first included.</summary>
    public int MaxRetryCount { get; init; }

    public Action<float>? OnProgressUpdate { get; init; }
}

public sealed class DownloadProperties : TransferProperties
{
    /// <summary>A number of bytes, whatever the name says.</summary>
    public int MaxMbDownloadAmount { get; init; } = 100;
}

public sealed class UploadProperties : TransferProperties;
