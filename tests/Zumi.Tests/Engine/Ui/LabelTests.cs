/*
 * Checks how a label reads markup, wraps, shrinks and cuts long words, using the default font's
 * real measures. Expected widths are therefore taken as fractions of what the label itself wants,
 * not as fixed pixels, wherever the exact size of the letters would matter.
 */
namespace Zumi.Tests.Engine.Ui;

public sealed class LabelTests
{
    /// <summary>
    /// A sprite that is read leaves nothing in the plain text, while an unknown tag, color or
    /// sprite index stays as it was typed.
    /// </summary>
    [Theory]
    [InlineData("<b>Hi</b> <color=#FF0000FF>you</color><br>there", "Hi you\nthere")]
    [InlineData("<color=\"yellow\">5 <sprite index=0></color><sprite=1></color>", "5 ")]
    [InlineData("1 < 2 <tag> <color=none>x <sprite=99> <", "1 < 2 <tag> <color=none>x <sprite=99> <")]
    public void MarkupIsReadAndAnythingElseIsText(string text, string read)
    {
        using var game = new TestHost();
        Assert.Equal(read, new Label { Text = text }.PlainText);
    }

    /// <summary>
    /// At font size 40 a line is 50 high. A trailing line break opens one more line, empty text
    /// still takes one, and a width too small for any letter puts one letter on each line.
    /// </summary>
    [Theory]
    [InlineData("one two", 1000, 1)]
    [InlineData("one two three", 170, 2)]
    [InlineData("one\n\ntwo\n", 1000, 4)]
    [InlineData("", 0, 1)]
    [InlineData("WWW", 1, 3)]
    public void TextWrapsAtSpacesAndBreaksAWordOnlyWhenItMust(string text, float width, int lines)
    {
        using var game = new TestHost();
        Assert.Equal(lines * 50, new Label { Text = text, FontSize = 40, ShrinksTo = 1 }.WantedHeight(width));
    }

    [Fact]
    public void TextShrinksRatherThanBreakAWordOrOverflow()
    {
        using var game = new TestHost();
        var word = new Label { Text = "Configuración", FontSize = 60 };
        float natural = word.WantedWidth(1000);
        Assert.Equal(60, word.SizeIn(new Vector2(natural, 60)));
        // Half the natural width calls for about half of 60, although there is height to spare for
        // a second line.
        Assert.InRange(word.SizeIn(new Vector2(natural / 2, 1000)), 28, 30);
        Assert.InRange(word.SizeIn(new Vector2(1000, 40)), 37, 40);

        var address = new Label { Text = "https://example.org/zumi/survey#level=1&version=1.0.0", FontSize = 40, BreaksWords = true };
        // A label that may break words keeps its full size here and wraps the address instead.
        Assert.Equal(40, address.SizeIn(new Vector2(address.WantedWidth(2000) / 2.5f, 1000)));
    }

    [Theory]
    [InlineData("https://example.org/zumi/survey#level=29&version=1.0.0&platform=Linux", 1.6f, "https://example.org/zumi/survey#level=29&|version=1.0.0&platform=Linux")]
    [InlineData("https://example.org/survey#level=29", 1.2f, "https://example.org/survey#|level=29")]
    [InlineData("see https://example.org/a", 1.5f, "see|https://|example.org/a")]
    [InlineData("abcdefghijklmnop", 1.5f, "abcdefghijk|lmnop")]
    public void AnAddressIsCutBetweenItsPartsAndOtherWordsOnlyWhereTheyMust(string text, float fitsTimes, string lines)
    {
        using var game = new TestHost();
        var label = new Label { Text = text, FontSize = 40, BreaksWords = true, ShrinksTo = 1 };
        // The box is the text's natural width divided by fitsTimes, so 1.6 means the text is 1.6
        // times too wide for one line.
        var width = label.WantedWidth(2000) / fitsTimes;
        Assert.Equal(lines, string.Join('|', label.LinesIn(new Vector2(width, 1000))));
    }

    [Fact]
    public void TheFontHasTheLettersOfSpanishAndPortuguese()
    {
        using var game = new TestHost();
        Assert.All("¿¡áéíóúüñÑãõçâêôàÇ…’", letter => Assert.True(Font.Default.Has(letter)));
    }
}
