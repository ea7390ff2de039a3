/*
 * Opens the language database, starts Localization with it and with the provider's texts and map,
 * and forwards its members to that instance. Constructing it therefore also replaces what
 * Localization.Instance finds in the host.
 */
namespace Zumi.Game.Presentation.Localizing;

/// <summary>Starts <see cref="Localization"/> on the language database and offers it as a service.</summary>
public sealed class VantorLocalizationWrapper : ILocalization
{
    private readonly Localization localization;

    public VantorLocalizationWrapper(ITextAssetProvider textAssetProvider)
    {
        var database = new DatabaseProvider(Localization.DatabaseName, Localization.DatabasePath);
        localization = Localization.Init(textAssetProvider.GetLocalizationStrings(), database, textAssetProvider.GetLanguagesMap());
        // Subscribers here are told before everything is drawn anew. The handler listens to
        // Localization itself, so it also hears of a language set through Localization.Instance,
        // or of a saved one that is read back late.
        localization.OnLocalizationLanguageChange += (_, _) =>
        {
            OnLanguageChange?.Invoke();
            Host.Get<Graphics>().DrawAllAnew();
        };
    }

    public event Action? OnLanguageChange;

    public string CurrentLanguage
    {
        get => localization.CurrentLanguage;
        set => localization.CurrentLanguage = value;
    }

    public IReadOnlyList<string> Languages => localization.Languages;

    public void AddLocalizationStrings(IEnumerable<TextAsset> localizationStrings) => localization.AddLocalizationStrings(localizationStrings);

    public string? Get(string key) => localization.Get(key);

    public string GetAndFormat(string key, params object?[] args) => localization.GetAndFormat(key, args);

    public bool ContainsKey(string key) => localization.Contains(key);
}
