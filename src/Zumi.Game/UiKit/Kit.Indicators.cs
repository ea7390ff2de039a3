using Zumi.Game.Presentation.Widgets;

namespace Zumi.Game.UiKit;

// Pieces that show an amount or a state.
public static partial class Kit
{
    /// <summary>A bar as wide as its parent, from 0 to 1. Its coloured part is the node "Fill".</summary>
    public static Node Bar(out Slider slider, Color color, float height = 48) => Track(out slider, color, height, isControl: false).Named("Bar");

    /// <summary>A bar with a text on it, such as "3 / 5".</summary>
    public static Node Bar(out Slider slider, out Label label, Color color, float height = 56) =>
        Bar(out slider, color, height).With(Text(out label, size: MathF.Max(34, height * .6f)).Stretched(Insets.Of(16, 0)));

    /// <summary>A bar that counts down to the end of something.</summary>
    public static Node Countdown(out TimerBar timer, Color color, float height = 56)
    {
        // The shortest fill is a disc at the left end, there from the first second: the time keeps clear of it.
        var time = Text(out var label, size: MathF.Max(34, height * .6f)).Stretched(new Insets(height, 0, 16, 0));
        return Bar(out var slider, color, height).Named("Countdown").With(time).With(new TimerBar { Slider = slider, TimerText = label }, out timer);
    }

    /// <summary>A counter of the HUD: a cream capsule with its "Icon" over the left end.</summary>
    public static Node Pill(string icon, out Label label, float width = 300)
    {
        var plate = new Plate { Color = Palette.Panel, Corner = 44, Lip = 8 };
        var text = Text(out label, "0").Stretched(new Insets(88, 0, 26, 8));
        return new Node("Pill", plate, text, Picture(icon, 108).Named("Icon").Pinned(Anchor.Left, 34, 4)).Sized(width, 84);
    }

    /// <summary>An icon and a number side by side: a reward, a price, a time.</summary>
    public static Node Amount(string icon, string text, float size = 48) =>
        Row(Picture(icon, size * 1.35f).Named("Icon"), Text(text, size)).Named("Amount").Gap(size * .2f);

    /// <summary>A red dot with a mark or a count, on its parent's top right corner.</summary>
    public static Node Badge(string text = "!") =>
        Chip(Text(text, 40), Palette.Alert).Named("Badge").Padded(new Insets(14, 0, 14, 6)).Tall(66).AtLeast(62).Pinned(Anchor.TopRight, -12, -12);

    /// <summary>A word on a coloured capsule: "New", "Level 5".</summary>
    public static Node Tag(string key, Color color, params object[] values) => Chip(Line(key, values).FontSize(34), color).Named("Tag");

    /// <summary>Any text on a coloured capsule.</summary>
    public static Node Chip(Node text, Color color) => Fitted(
        "Chip",
        new Plate { Color = color, Corner = 40, Lip = 6, Shadow = 8 },
        new RowLayout { Padding = new Insets(22, 4, 22, 10) },
        text.Outlined(color.Shaded().Shaded()).Change<Label>(label => (label.Shadow, label.OutlineWidth) = (null, .06f)));

    private static Node Track(out Slider slider, Color color, float height, bool isControl)
    {
        float rim = MathF.Round(height * .11f);
        var fill = new Node("Fill", new Plate { Color = color, Corner = height, Lip = rim, Shadow = 0, IsGlossy = true }).Stretched();
        slider = new Slider { Fill = fill.Rect, ShortestFill = height - (2 * rim), Interactable = isControl, HidesEmptyFill = !isControl };
        return new Node("Track", slider, Sunken(height), new Node("Groove", fill).Stretched(rim)).FullWidth().Tall(height);
    }
}
