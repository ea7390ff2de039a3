using System.Globalization;
using System.Text.Json;

namespace Zumi.Engine.Platform;

/// <summary>
/// The game cannot start here. The message is one line that tells the player why. A refusal that the player can mend names its words
/// among the game's texts, with the values that fill them, so that a window can show them in the player's language; its message is
/// then those words in English.
/// </summary>
public sealed class LaunchException : Exception
{
    private const string Texts = "localization/General";
    private const string English = "en";

    public LaunchException(string message, Exception? cause = null)
        : base(message, cause)
    {
    }

    /// <param name="values">What the words name, such as a path or a table, in the order of their placeholders.</param>
    public LaunchException(string key, IReadOnlyList<string> values, Exception? cause = null)
        : base(key, cause)
    {
        Key = key;
        Values = values;
    }

    /// <summary>The key of the words among the game's texts, or null for a refusal that no window could show.</summary>
    public string? Key { get; }

    public IReadOnlyList<string> Values { get; } = [];

    public override string Message => Key is null ? base.Message : Words(English);

    /// <summary>The words in a language, read from the shipped texts of the host on this thread.</summary>
    public string Words(string language)
    {
        if (Key is null)
        {
            return base.Message;
        }

        // The claim runs before a host exists, and the texts may be missing from a broken install: the key still says what is wrong.
        var text = Host.CurrentOrNull is not null && Content.TryLoad<TextAsset>(Texts, out var table) ? Find(table.Text, language) ?? Find(table.Text, English) : null;
        return text is null
            ? $"{Key}: {string.Join(", ", Values)}"
            : string.Format(CultureInfo.InvariantCulture, text, [.. Values]);
    }

    private string? Find(string table, string language)
    {
        using var json = JsonDocument.Parse(table);
        return json.RootElement.TryGetProperty(language, out var texts) && texts.TryGetProperty(Key!, out var text) ? text.GetString() : null;
    }
}
