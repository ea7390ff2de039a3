namespace Zumi.Game.UiKit;

// What other pieces lie on.
public static partial class Kit
{
    /// <summary>A popup's cream sheet under a ribbon with its title: a column, as tall as its content.</summary>
    public static Node Panel(string title, params ReadOnlySpan<SceneObject?> parts)
    {
        var panel = Panel(parts).Padded(new Insets(56, 116, 56, 68));
        return panel.With(Ribbon(title, Palette.Special).Pinned(Anchor.Top, y: -2));
    }

    public static Node Panel(params ReadOnlySpan<SceneObject?> parts)
    {
        var plate = new Plate { Color = Palette.Panel, Corner = 72, Lip = 20, Shadow = 36, BlocksPointer = true };
        var column = new ColumnLayout { Gap = 32, Padding = new Insets(56, 56, 56, 68) };
        return Fitted("Panel", new UiGroup(), plate, column).Wide(920).AtMost(height: 1660).With(parts);
    }

    /// <summary>A title on a banner with folded ends. Its text is the node "Title".</summary>
    public static Node Ribbon(string key, Color color)
    {
        var title = Title(key).Named("Title").FontSize(64).Lines(1).Outlined(color.Shaded().Shaded());
        var ribbon = Fitted("Ribbon", new Ornament("ui/ribbon") { Color = color }, new RowLayout { Padding = new Insets(100, 0, 100, 38) }, new Headline(), title);
        return ribbon.Tall(160).AtMost(750).AtLeast(640);
    }

    /// <summary>A whole screen: a patterned backdrop, a back button, a title, and a column for the rest.</summary>
    /// <param name="onBack">Without an action, the back button closes the popup.</param>
    public static Node Page(string title, Color color, Action? onBack, params ReadOnlySpan<SceneObject?> parts)
    {
        var heading = Title(title).Named("Title").FontSize(76).Lines(1).Outlined(color.Shaded().Shaded()).Aligned(Anchor.Left).Grows();
        var header = Row(BackButton(onBack), heading).Named("Header").FullWidth(Margin).Tall(124).At(Anchor.Top, y: -Margin);
        var band = new Node("Band", new Plate { Color = color, Corner = 64, Lip = 14 }).FullWidth().Tall(300).At(Anchor.Top, y: 80);

        // A list at the end runs off the screen, which says that there is more.
        float bottom = parts is [.., Node last] && last.Find<ScrollView>() is { IsHorizontal: false } ? 0 : Margin;
        var body = Column(parts).Named("Body").Aligned(Anchor.Top).Stretched(new Insets(Margin, 256, Margin, bottom));
        return new Node("Page", new UiGroup(), Backdrop(color), body, band, header).Stretched();
    }

    /// <summary>Fills the screen with a pale, patterned shade of a colour.</summary>
    public static Node Backdrop(Color color) => new Node(
        "Backdrop",
        new Image { Color = color.Paled(.72f), BottomColor = color.Paled(.45f), BlocksPointer = true },
        new Wallpaper { Color = Color.White.WithAlpha(.35f) }).Stretched();

    /// <summary>A white column with a lip, for a cell of a grid.</summary>
    public static Node Card(params ReadOnlySpan<SceneObject?> parts) =>
        Fitted("Card", new Plate(), new ColumnLayout { Gap = 14, Padding = new Insets(22, 22, 22, 34) }).With(parts);

    /// <summary>A white row with a lip, as wide as its list.</summary>
    public static Node Strip(params ReadOnlySpan<SceneObject?> parts) =>
        Fitted("Strip", new Plate(), new RowLayout { Gap = 26, Padding = new Insets(24, 24, 28, 34) }).FullWidth().With(parts);

    /// <summary>The middle of a strip: a column of left-aligned lines that takes the spare width.</summary>
    public static Node Details(params ReadOnlySpan<SceneObject?> parts)
    {
        var details = Column(parts).Named("Details").Gap(8).Aligned(Anchor.Left).Grows();
        foreach (var line in details.Children)
        {
            line.Find<Label>()?.Align = Anchor.Left;
        }

        return details;
    }

    /// <summary>A sunken column that groups things on a panel.</summary>
    public static Node Well(params ReadOnlySpan<SceneObject?> parts) =>
        Fitted("Well", Sunken(44), new ColumnLayout { Gap = 20, Padding = 28 }).FullWidth().With(parts);

    /// <summary>A speech bubble whose tail points down.</summary>
    public static Node Bubble(params ReadOnlySpan<SceneObject?> parts)
    {
        var tail = Decoration("Tail", "ui/bubble-tail", Color.White).Sized(72, 56).Pinned(Anchor.Bottom, y: -12);
        return Card(parts).Named("Bubble").Padded(new Insets(40, 28, 40, 38)).With(tail).AtLeast(170).AtMost(820);
    }

    private static Plate Sunken(float corner) =>
        new() { Color = Color.Blend(Palette.Panel, Palette.Lip, .45f), Corner = corner, Lip = -6, Shadow = 0 };
}
