namespace Zumi.Game.Presentation.Localizing;

/// <summary>
/// Shows on its node's label a text that code makes from the current language, such as a quest's words with its numbers, and makes
/// it again whenever the language changes, as <see cref="TextLocalize"/> does for a plain key.
/// </summary>
public sealed class MadeText : Component
{
    private Func<string>? make;
    private Label? label;

    /// <summary>Shows the label's text as <paramref name="text"/> makes it now, and again after each change of language.</summary>
    public static void Show(Label label, Func<string> text)
    {
        var made = label.Node.Find<MadeText>() ?? label.Node.Add(new MadeText());
        made.label = label;
        made.make = text;
        made.Refresh();
    }

    protected override void OnCreated() => Localization.Instance.OnLocalizationLanguageChange += OnLanguageChange;

    protected override void OnDestroyed() => Localization.Instance.OnLocalizationLanguageChange -= OnLanguageChange;

    private void OnLanguageChange(string oldLanguage, string newLanguage) => Refresh();

    private void Refresh()
    {
        if (label is not null && make is not null)
        {
            label.Text = make();
        }
    }
}
