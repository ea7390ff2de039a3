using Newtonsoft.Json;

namespace Zumi.Engine.Platform.Desktop;

/// <summary>A journal of one JSON object a line. A full one replaces the older one beside it. Safe on any thread.</summary>
public sealed class JsonLinesFile(string path, long maxBytes = 1_000_000)
{
    public const string Extension = ".jsonl";

    private readonly Lock gate = new();
    private bool hasWarned;

    /// <summary>The journal's name and its older one's.</summary>
    public static string[] NamesOf(string name) => [name, OlderOf(name)];

    public void Append(object entry)
    {
        var line = JsonConvert.SerializeObject(entry) + "\n";
        lock (gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > maxBytes)
                {
                    File.Move(path, OlderOf(path), overwrite: true);
                }

                AppendWhole(System.Text.Encoding.UTF8.GetBytes(line));
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // Not an error: errors are themselves written to such a file.
                if (!hasWarned)
                {
                    hasWarned = true;
                    Log.Warning($"Cannot write to {path}: {failure.Message}");
                }
            }
        }
    }

    /// <summary>A line that a full disk cuts short is taken back, so that the next one does not run on from half of it.</summary>
    private void AppendWhole(byte[] line)
    {
        using var journal = PrivateFiles.Open(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read);
        var end = journal.Seek(0, SeekOrigin.End);
        try
        {
            FullDisk.Write(journal, line);
            journal.Flush();
        }
        catch (IOException)
        {
            journal.SetLength(end);
            throw;
        }
    }

    private static string OlderOf(string path) => Path.ChangeExtension(path, ".old" + Extension);
}
