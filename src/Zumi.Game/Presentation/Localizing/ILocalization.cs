namespace Zumi.Game.Presentation.Localizing;

/// <summary>The game's texts in the player's language.</summary>
public interface ILocalization
{
    string CurrentLanguage { get; set; }

    IReadOnlyList<string> Languages { get; }

    event Action? OnLanguageChange;

    void AddLocalizationStrings(IEnumerable<TextAsset> localizationStrings);

    /// <summary>A missing key gives the English text or none; in a development build, the key in red.</summary>
    string? Get(string key);

    string GetAndFormat(string key, params object?[] args);

    bool ContainsKey(string key);
}
