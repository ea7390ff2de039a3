/*
 * Maps storage paths to files under Root and imitates the pace and failures of a network. Each
 * operation finds its file through Locate, which demands a network and refuses paths outside Root,
 * and Existing adds that the file must be there. GetBytes and PutBytes wait in Transfer before
 * they touch the contents.
 */
using Zumi.Engine.Platform.Online;

namespace Zumi.Engine.Platform.Desktop;

/// <summary>Cloud storage in a folder, which no path can leave. A transfer takes a moment, so that its progress shows.</summary>
public sealed class FolderCloudStorage(string? folder = null) : ICloudStorage
{
    public const string FolderSetting = "cloudFolder";

    public double BytesPerSecond { get; set; } = 4_000_000;

    public double LeastSeconds { get; set; } = .3;

    /// <summary>
    /// Worked out on first use and then kept. The closing separator is trimmed because Locate adds
    /// its own.
    /// </summary>
    private string Root => field ??= Path.TrimEndingDirectorySeparator(
        Path.GetFullPath(folder ?? App.Settings.Get(FolderSetting, PackedFolder.Cloud(Host.Get<ContentStore>().Folder))));

    public async Task<byte[]> GetBytes(string path, long maxBytes, Action<long, long> progress)
    {
        var file = Existing(path);
        // Refused before the transfer starts, so no progress is reported for it.
        if (file.Length > maxBytes)
        {
            throw new StorageException(StorageException.Unknown, $"{path} is larger than {maxBytes} bytes");
        }

        await Transfer(file.Length, progress);
        return File.ReadAllBytes(file.FullName);
    }

    public async Task<RemoteFileMetadata> GetMetadata(string path)
    {
        await Wait.NextFrame;
        var file = Existing(path);
        return new RemoteFileMetadata(path, file.Length, file.LastWriteTimeUtc);
    }

    public async Task<Uri> GetDownloadUrl(string path)
    {
        await Wait.NextFrame;
        return new Uri(Existing(path).FullName);
    }

    public async Task<RemoteFileMetadata> PutBytes(string path, byte[] data, Action<long, long> progress)
    {
        var file = Locate(path);
        // Located first, so a path outside the storage fails before the wait.
        await Transfer(data.Length, progress);
        AtomicFile.Write(file.FullName, data);
        return await GetMetadata(path);
    }

    public async Task Delete(string path)
    {
        await Wait.NextFrame;
        Existing(path).Delete();
    }

    private static void RequireNetwork()
    {
        if (!Device.Info.IsNetworkReachable)
        {
            throw new StorageException(StorageException.Unknown, "Storage cannot be reached: there is no network");
        }
    }

    private async Task Transfer(long bytes, Action<long, long> progress)
    {
        // At 4,000,000 bytes a second, 8,000,000 bytes take 2 seconds, while 100,000 would take
        // 0.025 and are held to the least time of 0.3.
        var (start, seconds) = (Time.Real, Math.Max(LeastSeconds, bytes / BytesPerSecond));
        for (var share = 0.0; share < 1; share = (Time.Real - start) / seconds)
        {
            progress((long)(bytes * share), bytes);
            await Wait.Milliseconds(100);
            // Asked after each pause, so a network lost midway ends the transfer before PutBytes
            // has written anything.
            RequireNetwork();
        }

        // The loop reports only shares below 1, so the full count is reported here.
        progress(bytes, bytes);
    }

    private FileInfo Locate(string path)
    {
        RequireNetwork();
        // Join keeps Root even when the path starts with a separator, where Combine would drop it.
        // FullName has resolved each "..".
        var file = new FileInfo(Path.Join(Root, path));
        // The separator matters: with a root of /data/cloud, "../cloud-old/x" becomes
        // /data/cloud-old/x, which starts with the root's name but lies outside it.
        return file.FullName.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? file
            : throw new StorageException(StorageException.NotAuthorized, $"{path} lies outside the storage");
    }

    private FileInfo Existing(string path) =>
        Locate(path) is { Exists: true } file ? file : throw new StorageException(StorageException.ObjectNotFound, $"Storage has no {path}");
}
