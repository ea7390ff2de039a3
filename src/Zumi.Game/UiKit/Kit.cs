namespace Zumi.Game.UiKit;

/// <summary>The pieces that every screen is made of. Each is a node that sizes itself, to be nested, placed and wired fluently.</summary>
public static partial class Kit
{
    /// <summary>What everything keeps from the edges of the screen.</summary>
    public const float Margin = 48;

    private const float Gap = 28;

    /// <summary>A canvas for a full screen.</summary>
    public static Node Screen(params ReadOnlySpan<SceneObject?> parts) => Canvas("Screen", SortingLayer.Screen, 0, parts);

    /// <summary>A canvas that lies over a scene and under every screen and popup.</summary>
    public static Node Hud(params ReadOnlySpan<SceneObject?> parts) => Canvas("Hud", SortingLayer.Foreground, 0, parts);

    public static Node Canvas(string name, SortingLayer layer, int order, params ReadOnlySpan<SceneObject?> parts) =>
        new Node(name, new Canvas { SortingLayer = layer, SortingOrder = order }) { Layer = Layers.Ui }.With(parts);

    /// <summary>A canvas that stands in the scene, where 100 of its pixels make <paramref name="scale"/> units. It can be clicked.</summary>
    public static Node InWorld(float scale, params ReadOnlySpan<SceneObject?> parts) =>
        new Node("WorldCanvas", new Canvas { InWorld = true, SortingOrder = 100 }).With(parts).Scaled(scale / 100);

    /// <summary>A holder that is as large as its largest child and can fade them all.</summary>
    public static Node Group(string name, params ReadOnlySpan<SceneObject?> parts) => Fitted(name, new UiGroup()).With(parts);

    public static Node Row(params ReadOnlySpan<SceneObject?> parts) => Fitted("Row", new RowLayout { Gap = Gap }).With(parts);

    public static Node Column(params ReadOnlySpan<SceneObject?> parts) => Fitted("Column", new ColumnLayout { Gap = Gap }).With(parts);

    public static Node Grid(int columns, params ReadOnlySpan<SceneObject?> parts) =>
        Fitted("Grid", new GridLayout { Columns = columns, Gap = 24, Align = Anchor.Top }).FullWidth().With(parts);

    /// <summary>Empty room of a fixed length, or without one, all that is spare.</summary>
    public static Node Space(float? length = null) => new Node("Space").Sized(length ?? 0).Grows(length is null ? 1 : 0);

    /// <summary>A column that scrolls. In a page it takes the spare height; in a panel it is as tall as its content, up to a limit.</summary>
    public static Node Scroll(params ReadOnlySpan<SceneObject?> parts)
    {
        var content = Column(parts).Named("Content").Gap(24).Padded(Insets.Of(24, 24)).FullWidth();
        content.Rect.AnchorMin = Anchor.TopLeft;
        content.Rect.AnchorMax = Anchor.TopRight;
        content.Rect.Pivot = Anchor.Top;
        var view = new ScrollView { Content = content.Rect };
        return Fitted("Scroll", view, new UiMask(), new ScrollThumb { View = view }, content).FullWidth(-24).Grows().AtMost(height: 1100);
    }

    /// <summary>A row that scrolls sideways.</summary>
    public static Node Carousel(params ReadOnlySpan<SceneObject?> parts)
    {
        var content = Row(parts).Named("Content").Gap(24).Padded(24);
        content.Rect.AnchorMin = content.Rect.AnchorMax = content.Rect.Pivot = Anchor.Left;
        content.Rect.IsUnbounded = true;
        return Fitted("Carousel", new ScrollView { Content = content.Rect, IsHorizontal = true }, new UiMask(), content).FullWidth(-24);
    }

    /// <summary>Covers its parent unseen and swallows the pointer.</summary>
    public static Node Blocker() => new Node("Blocker", new Image { Color = Color.Clear, BlocksPointer = true }).Stretched();

    /// <summary>Darkens what lies behind and swallows the pointer.</summary>
    public static Node Dim() =>
        Blocker().Named("Dim").Tinted(Color.Hex(0x3A2A78).WithAlpha(.58f)).Change<Image>(image => image.FreezesBehind = true);

    private static Node Fitted(string name, params ReadOnlySpan<SceneObject?> parts) =>
        new Node(name, new UiRect { FitsWidth = true, FitsHeight = true }).With(parts);
}
