/*
 * Holds the preferences as strings in memory, loaded once by the constructor and written back by
 * SaveChanges. Setters only mark a change, so many changes in a frame cost one write, and nothing
 * reaches the disk until SaveChanges is called. One lock guards the values and the flag.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Zumi.Engine.Platform.Desktop;

/// <summary>Preferences in a JSON file, which is rewritten after each frame that changed one.</summary>
public sealed class FilePreferences : IPreferences
{
    /// <summary>
    /// The same thread may enter this lock again, which SetString relies on when it calls Find
    /// while holding it.
    /// </summary>
    private readonly Lock gate = new();
    private readonly Dictionary<string, string> values = [];
    private readonly string path;
    private bool isChanged;
    private bool isFailing;

    public FilePreferences(string path)
    {
        this.path = path;
        try
        {
            if (File.Exists(path))
            {
                // If reading throws, the assignment does not happen and the empty dictionary from
                // the initializer stays.
                values = JsonTexts.Read(path);
            }
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"Starting with empty preferences, as {path} cannot be read: {failure.Message}");
        }
    }

    public bool Has(string key) => Find(key) is not null;

    /// <summary>
    /// A missing key and a text that is no whole number both give the fallback: "12" gives 12,
    /// "abc" the fallback.
    /// </summary>
    public int GetInt(string key, int fallback = 0) => int.TryParse(Find(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public string GetString(string key, string fallback = "") => Find(key) ?? fallback;

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetString(string key, string value)
    {
        lock (gate)
        {
            // Must compare before the new value is stored. Setting "5" over "5" causes no write,
            // and |= keeps an earlier change marked.
            isChanged |= Find(key) != value;
            values[key] = value;
        }
    }

    public void Delete(string key)
    {
        lock (gate)
        {
            isChanged |= values.Remove(key);
        }
    }

    public void DeleteAll()
    {
        lock (gate)
        {
            values.Clear();
            isChanged = true;
        }
    }

    public void SaveChanges()
    {
        // Held through the write, so a setter on another thread can neither alter the dictionary
        // while it is serialized nor have its change mark overwritten.
        lock (gate)
        {
            if (!isChanged)
            {
                return;
            }

            // Tried again after each frame until it works, such as when the disk has room again.
            isChanged = !AtomicFile.TryWriteText(path, JsonConvert.SerializeObject(values, Formatting.Indented), "the preferences", ref isFailing);
        }
    }

    private string? Find(string key)
    {
        lock (gate)
        {
            return values.GetValueOrDefault(key);
        }
    }
}
