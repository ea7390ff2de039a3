/*
 * Checks how the language is picked, kept between launches and applied to labels and balloons
 * already on screen. Start builds a new wrapper over the same Texts and Map, so calling it after a
 * save restart plays a further launch. Greeting spawns a label that fills its text with a value,
 * which shows that a language change formats the text anew.
 */
using Zumi.Engine.Platform.Desktop;
using Zumi.Game.Characters.Balloons;
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Tests.Game.Presentation;

public sealed class LocalizationTests
{
    /// <summary>
    /// Inside the raw string the doubled backslash is a JSON escape, so the loaded text holds a
    /// backslash and an n, not a line break. GetAndFormat returns it that way; labels and balloons
    /// show a real line break.
    /// </summary>
    private static readonly TextAsset Texts = new("""
        { "en": { "hi": "Hi\\n{0}", "only": "English" }, "es": { "hi": "Hola\\n{0}" }, "fr": { "hi": "Salut" } }
        """);

    /// <summary>
    /// French has texts but is marked false, so it is not offered. English is offered without an
    /// entry here.
    /// </summary>
    private static readonly LanguagesMap Map = new() { Languages = [new("es", "es", true), new("fr", "fr", false)] };

    [Theory]
    [InlineData("es", "es")]
    [InlineData("fr", "en")]
    [InlineData("ja", "en")]
    public void TheFirstLanguageIsTheDevicesWhenItIsOffered(string device, string expected)
    {
        using var save = new TestSave();
        Host.Get<ScriptedDevice>().Language = device;

        var localization = Start();

        Assert.Equal(expected, localization.CurrentLanguage);
        Assert.Equal(["es", "en"], localization.Languages);
    }

    [Fact]
    public void AChosenLanguageSurvivesReadsThatComeBeforeItIsBack()
    {
        using var save = new TestSave();
        Start().CurrentLanguage = "es";

        // The second launch proves that reading texts in English during the first did not
        // overwrite the saved choice.
        for (var launch = 0; launch < 2; launch++)
        {
            save.Restart();
            var localization = Start();
            // Read before a frame has run, the label is still English. The saved language arrives
            // within the next three frames and must update the label already spawned.
            var label = Greeting();
            Assert.Equal("Hi\nAda", label.Text);

            save.Game.Frames(3);
            Assert.Equal(("es", "Hola\nAda"), (localization.CurrentLanguage, label.Text));
        }
    }

    [Fact]
    public void ALineSaidInABalloonFollowsTheLanguageWhileItIsShown()
    {
        using var save = new TestSave();
        var localization = Start();
        Stage.Spawn(BalloonTemplates.All("", out var switcher));
        // A balloon given a key is translated when the language changes; one with an empty key
        // keeps the words it was given.
        foreach (var (said, key) in new[] { ("Hi", "hi"), ("as typed", "") })
        {
            localization.CurrentLanguage = "en";
            switcher.ChangeBalloon(BalloonType.Talk, new TalkBalloonArgs(said, WaitForTap: true, key));
            save.Game.Seconds(1);
            localization.CurrentLanguage = "es";
            save.Game.Frames(1);
            Assert.Equal(key.Length > 0 ? "Hola\n{0}" : said, switcher.GetBalloon<TalkBalloon>().BalloonText.PlainText);
        }
    }

    [Fact]
    public void TextsFallBackToEnglishAndTheFirstTableWins()
    {
        using var save = new TestSave();
        var localization = Start();
        var changes = 0;
        localization.OnLanguageChange += () => changes++;
        localization.AddLocalizationStrings([new TextAsset("""{ "es": { "hi": "Buenas", "bye": "Adiós" } }""")]);
        localization.CurrentLanguage = "es";
        // There is no table for "ja", so the call is ignored: the count stays at 1 and the
        // language stays Spanish.
        localization.CurrentLanguage = "ja";

        Assert.Equal(1, changes);
        // In order: "hi" is in both Spanish tables and the first one wins, "bye" comes from the
        // added table, "only" falls back to English, and an unknown key gives an empty text.
        // ContainsKey does not count the English fallback.
        Assert.Equal(["Hola\\n{0}", "Adiós", "English", ""], new[] { "hi", "bye", "only", "none" }.Select(key => localization.GetAndFormat(key)));
        Assert.False(localization.ContainsKey("only"));

        // Under these options Get returns the key itself in red when the current language lacks
        // it, which makes the gap visible on screen.
        Host.Current.Provide(new LaunchOptions(save.Folder, true));
        Assert.Equal("<color=#FF0000FF>only</color>", localization.Get("only"));
    }

    private static VantorLocalizationWrapper Start() => new(new TextAssetProvider(Texts, Map));

    private static Label Greeting()
    {
        var (label, text) = (new Label(), new TextLocalize { Key = "hi" });
        text.InsertValue("Ada");
        Stage.Spawn(new Node("Greeting", label, text));
        return label;
    }
}
