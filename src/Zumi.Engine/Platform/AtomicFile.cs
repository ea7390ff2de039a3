using System.Text;

namespace Zumi.Engine.Platform;

/// <summary>Writes a file beside its target and renames it, so that a crash leaves the old content or the new and never half of one.</summary>
public static class AtomicFile
{
    private const string DraftEnding = ".tmp";

    public static void WriteText(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Logs a failure, such as a full disk, instead of throwing it. <paramref name="isFailing"/> carries the last outcome, so that a caller
    /// that tries again until it works tells of the trouble once. True when the file was written.
    /// </summary>
    public static bool TryWriteText(string path, string text, string what, ref bool isFailing)
    {
        try
        {
            WriteText(path, text);
            isFailing = false;
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (!isFailing)
            {
                Log.Error($"Could not save {what} to {path}: {failure.Message}");
            }

            isFailing = true;
            return false;
        }
    }

    /// <summary>The file that a draft left by an unfinished write was for; any other path is its own.</summary>
    public static string TargetOf(string path) => path.EndsWith(DraftEnding, StringComparison.Ordinal) ? path[..^DraftEnding.Length] : path;

    /// <summary>Creates the folder when it is missing.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        PrivateFiles.CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + DraftEnding;
        try
        {
            using (var file = PrivateFiles.Open(draft, FileMode.Create, FileAccess.Write))
            {
                FullDisk.Write(file, bytes);
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(draft))
            {
                File.Delete(draft);
            }
        }
    }
}
