/*
 * Sizes and places child rectangles for the subclasses, which supply only the arithmetic.
 * WantedWidth, WantedHeight and ArrangeChildren each refill the shared Items list before calling a
 * subclass hook, so hooks can rely on it being current. Heights are asked for with a width already
 * chosen. Property setters go through Change, which reports a tree change only when the value
 * differs.
 */
namespace Zumi.Engine.Ui;

/// <summary>Places a node's active children. Widths are settled first, since wrapped text takes its height from them.</summary>
public abstract class Layout : Component, IMeasured
{
    public Insets Padding { get; set => Change(this, ref field, value); }

    public float Gap { get; set => Change(this, ref field, value); }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vector2 Align { get; set => Change(this, ref field, value); } = Anchor.Center;

    protected List<UiRect> Items { get; } = [];

    /// <summary>
    /// Three items with a Gap of 10 need 20; the clamp keeps an empty list from giving -10.
    /// </summary>
    protected float Gaps => Gap * Math.Max(0, Items.Count - 1);

    /// <summary>Lays out the node's canvas now, if anything in it has changed. It happens by itself before each draw.</summary>
    public static void Force(Node node)
    {
        // The walk goes on past the first canvas, so the last one found, nearest the root, is laid
        // out. Without any canvas nothing happens.
        Canvas? outermost = null;
        for (var each = node; each is not null; each = each.Parent)
        {
            outermost = each.Find<Canvas>() ?? outermost;
        }

        outermost?.LayOut();
    }

    public float WantedWidth(float available)
    {
        Collect();
        // Padding is taken off before measuring and added back after: 200 available with 10 on
        // each side offers the children 180.
        return MeasureWidth(available - Padding.Width) + Padding.Width;
    }

    public float WantedHeight(float width)
    {
        Collect();
        return MeasureHeight(width - Padding.Width) + Padding.Height;
    }

    internal static void Change<T>(Component owner, ref T property, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(property, value))
        {
            property = value;
            // An owner not yet attached to a node just stores the value.
            owner.AttachedNode?.NoteTreeChange();
        }
    }

    internal static void ArrangeChildren(Node node, Rect area)
    {
        var layout = node.Find<Layout>() is { Enabled: true } enabled ? enabled : null;
        if (layout is not null)
        {
            layout.Collect();
            layout.Arrange(area, layout.Padding.Inside(area));
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.Find<UiRect>() is not { } rect)
            {
                // A child without a rectangle takes no slot; its own children are placed against
                // this same area.
                ArrangeChildren(child, area);
            }
            else if (layout is null || rect.IgnoresLayout || !child.Active)
            {
                // Children that Collect leaves out, inactive ones included, still get a place from
                // their anchors.
                rect.PlaceByAnchors(area);
            }
        }
    }

    internal static float ContentWidth(Node node, float available)
    {
        if (node.Find<IMeasured>() is { } content)
        {
            return content.WantedWidth(available);
        }

        float widest = 0;
        for (int i = 0; i < node.Children.Count; i++)
        {
            widest = MathF.Max(widest, Counted(node.Children[i])?.NaturalWidth(available) ?? 0);
        }

        return widest;
    }

    internal static float ContentHeight(Node node, float width)
    {
        if (node.Find<IMeasured>() is { } content)
        {
            return content.WantedHeight(width);
        }

        float tallest = 0;
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (Counted(node.Children[i]) is { } rect)
            {
                // Each child is measured at the width it would take, not the full one, since its
                // height may depend on it.
                tallest = MathF.Max(tallest, rect.NaturalHeight(rect.WidthIn(width)));
            }
        }

        return tallest;
    }

    protected abstract float MeasureWidth(float available);

    protected abstract float MeasureHeight(float width);

    protected abstract void Arrange(Rect area, Rect inner);

    protected override void OnEnabled() => Node.NoteTreeChange();

    private static UiRect? Counted(Node child) => child.Active && child.Find<UiRect>() is { IgnoresLayout: false } rect ? rect : null;

    private void Collect()
    {
        Items.Clear();
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { Active: true, Rect: { IgnoresLayout: false } rect })
            {
                Items.Add(rect);
            }
        }
    }
}
