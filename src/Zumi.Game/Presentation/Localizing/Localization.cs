/*
 * Keeps one dictionary of texts for each language and looks keys up in that of the current
 * language. The current language is the one set or read back from the database, else the one the
 * map gives for the device, else the map's default. The saved language is read asynchronously, so
 * screens may show the default first and are then told of a change. Init puts a new instance in
 * the host, where Instance finds it.
 */
using System.Globalization;
using System.Text.Json;

namespace Zumi.Game.Presentation.Localizing;

/// <summary>Holds every text in every language, knows and saves the current language, and announces changes of it.</summary>
public sealed class Localization
{
    public const string DatabaseName = "LocalizationDB";
    public const string FallbackLanguage = "en";

    private readonly Dictionary<string, Dictionary<string, string>> localizationData = [];
    private readonly LanguagesMap languagesMap;
    private readonly IDatabase? database;
    /// <summary>
    /// Empty until a language is set, read back or saved as the default; while it is empty, each
    /// read of CurrentLanguage works out the default anew.
    /// </summary>
    private string cachedCurrentLanguage = "";
    private bool savesTheDefault;

    private Localization(IEnumerable<TextAsset> localizationStrings, IDatabaseProvider? dbProvider, LanguagesMap languagesMap)
    {
        this.languagesMap = languagesMap;
        var active = languagesMap.Languages.Where(each => each.Active).Select(each => each.LanguageName);
        // Union drops repeats and adds the default only if it is not active already: "de" and "fr"
        // with the default "en" give "de", "fr", "en".
        Languages = [.. active.Union([languagesMap.DefaultLanguageName])];
        database = dbProvider?.GetDatabase(typeof(LocalizationDao));
        AddLocalizationStrings(localizationStrings);
        if (database is not null)
        {
            ReadSavedLanguage(database).Forget();
        }
    }

    /// <summary>Raised with the old and the new language.</summary>
    public event Action<string, string>? OnLocalizationLanguageChange;

    /// <summary>Raised with a key that was asked for and that the current language lacks.</summary>
    public event Action<string>? KeyMissed;

    /// <summary>A screen shown without start-up, as in a preview, gets the shipped texts and saves nothing.</summary>
    public static Localization Instance =>
        Host.Find<Localization>()
        ?? Init([Content.Load<TextAsset>("localization/General")], null, Content.Load<LanguagesMap>("localization/LanguagesMap"));

    public static string DatabasePath => App.DataPath(DatabaseName + ".db");

    public IReadOnlyList<string> Languages { get; }

    /// <summary>Setting a language that has no texts does nothing.</summary>
    public string CurrentLanguage
    {
        get => cachedCurrentLanguage.Length > 0 ? cachedCurrentLanguage : DefaultLanguage();
        set
        {
            if (localizationData.ContainsKey(value))
            {
                // Read before Save, which overwrites the cached language that the getter returns.
                var old = CurrentLanguage;
                Save(value);
                Announce(old, value);
            }
        }
    }

    public static Localization Init(IEnumerable<TextAsset> localizationStrings, IDatabaseProvider? dbProvider, LanguagesMap languagesMap)
    {
        var earlier = Host.Find<Localization>();
        // Takes over the earlier instance's subscribers, who would otherwise stay on the replaced
        // object and hear of no further change.
        var localization = new Localization(localizationStrings, dbProvider, languagesMap)
        {
            OnLocalizationLanguageChange = earlier?.OnLocalizationLanguageChange,
            KeyMissed = earlier?.KeyMissed,
        };
        return Host.Current.Provide(localization);
    }

    /// <summary>The first table that brings a key wins.</summary>
    public void AddLocalizationStrings(IEnumerable<TextAsset> localizationStrings)
    {
        foreach (var table in localizationStrings)
        {
            using var json = JsonDocument.Parse(table.Text);
            foreach (var language in json.RootElement.EnumerateObject())
            {
                localizationData.TryAdd(language.Name, []);
                var texts = localizationData[language.Name];
                foreach (var text in language.Value.EnumerateObject())
                {
                    // A JSON null is stored as empty text and so counts as found; a value that is
                    // neither a string nor null throws.
                    texts.TryAdd(text.Name, text.Value.GetString() ?? "");
                }
            }
        }
    }

    public bool Contains(string key) => Find(CurrentLanguage, key) is not null;

    public string? Get(string key)
    {
        if (Find(CurrentLanguage, key) is { } text)
        {
            return text;
        }

        if (key.Length > 0)
        {
            KeyMissed?.Invoke(key);
        }

        // Without LaunchOptions in the host, even a development build gets the English text.
        return Host.Find<LaunchOptions>() is not null && App.IsDevelopmentBuild ? $"<color=#FF0000FF>{key}</color>" : Find(FallbackLanguage, key);
    }

    public string GetAndFormat(string key, params object?[] args)
    {
        var text = Get(key) ?? "";
        // With no arguments the text skips string.Format, so "Level {0}" comes back as it stands
        // instead of throwing.
        return args.Length == 0 ? text : string.Format(CultureInfo.InvariantCulture, text, args);
    }

    private string? Find(string language, string key) => localizationData.GetValueOrDefault(language)?.GetValueOrDefault(key);

    private string DefaultLanguage()
    {
        var device = Host.Find<IDeviceInfo>()?.Language;
        var language = languagesMap.Languages.FirstOrDefault(each => each.Active && each.SystemLanguage == device)?.LanguageName
            ?? languagesMap.DefaultLanguageName;
        // Save also fills the cache, so a read of CurrentLanguage writes the default to the
        // database once and later reads no longer come here.
        if (savesTheDefault)
        {
            Save(language);
        }

        return language;
    }

    private void Save(string language)
    {
        cachedCurrentLanguage = language;
        if (database is not null)
        {
            LocalizationDao.SetCurrentLanguage(database, DatabaseInstance.Main, language);
        }
    }

    // Until the saved choice is back, the default is only lent: saving it would overwrite that choice.
    private async Task ReadSavedLanguage(IDatabase from)
    {
        var saved = await LocalizationDao.GetCurrentLanguage(from, "");
        // Taken before savesTheDefault is set, so that this read cannot itself save the default.
        var shown = CurrentLanguage;
        savesTheDefault = true;
        // A filled cache means that a language was set while the database was being read, and that
        // newer choice wins. With nothing saved, the next read of CurrentLanguage stores the
        // default.
        if (cachedCurrentLanguage.Length == 0 && saved.Length > 0)
        {
            cachedCurrentLanguage = saved;
            if (saved != shown)
            {
                Announce(shown, saved);
            }
        }
    }

    private void Announce(string old, string language)
    {
        // Handlers run one by one, each under its own guard, since in a single Invoke an exception
        // from one would keep the rest from being called. With no subscribers the loop does
        // nothing.
        foreach (var handler in Delegate.EnumerateInvocationList(OnLocalizationLanguageChange))
        {
            Log.Guard(() => handler(old, language));
        }
    }
}
