namespace Zumi.Game.Presentation.Localizing;

/// <summary>Shows what a key stands for in the current language, and again whenever the language changes.</summary>
public abstract class BaseLocalize : Component
{
    private readonly List<string> substitutionValues = [];
    private bool isCreated;

    /// <summary>Setting it shows the plain text; values are put in again by the next insertion or change of language.</summary>
    [TextKey]
    public string Key
    {
        get;
        set
        {
            field = value;
            Show(formatted: false);
        }
    } = "";

    /// <summary>Appends a value and formats at once, so a text with several placeholders needs <see cref="InsertValues"/>.</summary>
    public void InsertValue(string substitutionsValue) => InsertValues(substitutionsValue);

    public void InsertValues(params IEnumerable<string> multipleValues)
    {
        substitutionValues.AddRange(multipleValues);
        Show(formatted: true);
    }

    public void ClearValues()
    {
        substitutionValues.Clear();
        Show(formatted: false);
    }

    /// <summary>Replaces the values.</summary>
    public void SetValues(params IEnumerable<string> values)
    {
        substitutionValues.Clear();
        InsertValues(values);
    }

    protected override void OnCreated()
    {
        isCreated = true;
        Localization.Instance.OnLocalizationLanguageChange += OnLocalizationLanguageChange;
    }

    protected override void OnDestroyed() => Localization.Instance.OnLocalizationLanguageChange -= OnLocalizationLanguageChange;

    protected virtual void OnLocalizationLanguageChange(string oldLanguage, string newLanguage) => Show(formatted: true);

    protected abstract void Localize(string value);

    /// <summary>A builder sets the key and values before there is a node; they are shown once it is created.</summary>
    protected void Show(bool formatted)
    {
        if (isCreated && Key.Length > 0)
        {
            Localize(Localization.Instance.GetAndFormat(Key, formatted ? [.. substitutionValues] : []));
        }
    }
}
