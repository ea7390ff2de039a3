namespace Zumi.Game.Presentation.Localizing;

/// <summary>The languages that the game offers, and the device language that chooses each.</summary>
[Config]
public sealed class LanguagesMap
{
    public string DefaultLanguageName { get; init; } = "en";

    public IReadOnlyList<Language> Languages { get; init; } = [];

    public sealed record Language(string SystemLanguage, string LanguageName, bool Active);
}
