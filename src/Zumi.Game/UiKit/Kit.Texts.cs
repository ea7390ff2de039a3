using Zumi.Game.Presentation.Localizing;

namespace Zumi.Game.UiKit;

// A key is shown in the player's language, with the values in its placeholders. An empty key leaves the text to the code.
public static partial class Kit
{
    /// <summary>Large white letters with an outline, for use over a scene or a backdrop.</summary>
    public static Node Title(string key, params object[] values) => Localized(key, values, 88).Lines(2).Outlined().With(new Headline());

    public static Node Heading(string key, params object[] values) => Localized(key, values, 52).Lines(2).Change<Label>(label => label.IsBold = true);

    public static Node Paragraph(string key, params object[] values) => Localized(key, values, 44).FullWidth();

    /// <summary>One line, as wide as its words.</summary>
    public static Node Line(string key, params object[] values) => Localized(key, values, 44).Lines(1);

    /// <summary>Small print.</summary>
    public static Node Caption(string key, params object[] values) =>
        Localized(key, values, 36).Tinted(Color.Blend(Palette.Muted, Palette.Ink, .35f));

    /// <summary>One line that is not translated: a number, a name, a time.</summary>
    public static Node Text(string text, float size = 48) =>
        Fitted("Text", new Label { Text = text, FontSize = size, Color = Palette.Ink, MaxLines = 1, IsBold = true });

    public static Node Text(out Label label, string text = "", float size = 48) => Text(text, size).Out(out label);

    /// <summary>Outlined text that stands in the scene, with letters about <paramref name="height"/> units tall.</summary>
    public static Node WorldText(out Label label, string text, float height) => InWorld(height, Text(out label, text, 100).Outlined());

    private static Node Localized(string key, object[] values, float size)
    {
        var label = new Label { FontSize = size, Color = Palette.Ink };
        var localize = new TextLocalize { Key = key };
        localize.SetValues(values.Select(value => $"{value}"));
        return Fitted(key.Length > 0 ? key : "Text", label, localize);
    }
}
