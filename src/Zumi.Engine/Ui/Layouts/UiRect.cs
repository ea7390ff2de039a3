namespace Zumi.Engine.Ui;

/// <summary>
/// A node's rectangle, placed by anchors in its parent's. It drives the node's local position, and a move of the node by
/// anything else (a tween, an animator) is taken over as the new anchored position. A node without one passes its parent's on.
/// </summary>
public sealed class UiRect : Component
{
    private Vector2 anchoredPosition;
    private Vector2 anchorPoint;
    private Vector2 applied;
    private Vector2? slot;
    private Node? placedIn;
    private Rect area;
    private int arrangedVersion = -1;
    private (int Version, float Available, float Value) measuredWidth = (-1, 0, 0);
    private (int Version, float Width, float Value) measuredHeight = (-1, 0, 0);

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The size, or along an axis whose anchors lie apart, what is added to their distance.</summary>
    public Vector2 Size { get; set => Change(ref field, value); }

    /// <summary>Takes the width from the content (text, layout or children) in place of <see cref="Size"/>.</summary>
    public bool FitsWidth { get; set => Change(ref field, value); }

    public bool FitsHeight { get; set => Change(ref field, value); }

    /// <summary>Lets a fitted width exceed the parent's, as content that scrolls sideways does.</summary>
    public bool IsUnbounded { get; set => Change(ref field, value); }

    /// <summary>The least that fitting may give.</summary>
    public Vector2 MinSize { get; set => Change(ref field, value); }

    /// <summary>The most that fitting may give.</summary>
    public Vector2 MaxSize { get; set => Change(ref field, value); } = new(float.MaxValue);

    /// <summary>This rectangle's share of the spare length of its row or column.</summary>
    public float Grow { get; set => Change(ref field, value); }

    /// <summary>Placed by its anchors even inside a layout.</summary>
    public bool IgnoresLayout { get; set => Change(ref field, value); }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => AttachedNode is null ? anchoredPosition : anchoredPosition + (Node.LocalPosition.XY - applied);
        set
        {
            anchoredPosition = value;
            if (AttachedNode is not null)
            {
                Apply();
            }
        }
    }

    /// <summary>The rectangle in the node's own space, brought up to date first.</summary>
    public Rect Area
    {
        get
        {
            Layout.Force(Node);
            return area;
        }
    }

    public Vector3 WorldCenter => Node.PointToWorld(new Vector3(Area.Center, 0));

    /// <summary>The bounds on the screen, in pixels.</summary>
    public Rect ScreenArea => Node.FindAbove<Canvas>()?.ToScreen(Node, Area) ?? Area;

    internal Rect LastArea => area;

    internal bool StretchesX => AnchorMin.X != AnchorMax.X;

    internal bool StretchesY => AnchorMin.Y != AnchorMax.Y;

    internal float WidthIn(float room) => StretchesX ? (room * (AnchorMax.X - AnchorMin.X)) + Size.X : NaturalWidth(room);

    internal float HeightIn(float room, float width) => StretchesY ? (room * (AnchorMax.Y - AnchorMin.Y)) + Size.Y : NaturalHeight(width);

    internal float NaturalWidth(float available)
    {
        if (!FitsWidth && !StretchesX)
        {
            return Size.X;
        }

        if (measuredWidth.Version != Node.TreeVersion || measuredWidth.Available != available)
        {
            float content = Layout.ContentWidth(Node, IsUnbounded ? MaxSize.X : MathF.Min(available, MaxSize.X));
            measuredWidth = (Node.TreeVersion, available, MathF.Min(MathF.Max(content, MinSize.X), MaxSize.X));
        }

        return measuredWidth.Value;
    }

    internal float NaturalHeight(float width)
    {
        if (!FitsHeight && !StretchesY)
        {
            return Size.Y;
        }

        if (measuredHeight.Version != Node.TreeVersion || measuredHeight.Width != width)
        {
            float content = Layout.ContentHeight(Node, width);
            measuredHeight = (Node.TreeVersion, width, MathF.Min(MathF.Max(content, MinSize.Y), MaxSize.Y));
        }

        return measuredHeight.Value;
    }

    internal void PlaceByAnchors(Rect parent)
    {
        var local = Node.LocalPosition.XY;
        var newAnchorPoint = AnchorPointIn(parent);
        if (local != applied)
        {
            anchoredPosition = local - (placedIn == Node.Parent ? anchorPoint : newAnchorPoint);
        }

        (anchorPoint, placedIn, slot) = (newAnchorPoint, Node.Parent, null);
        Apply();
        float width = WidthIn(parent.Width);
        Arrange(new Vector2(width, HeightIn(parent.Height, width)));
    }

    /// <summary>Moves only when the slot is new, so that a shake or a glide outlives a layout pass elsewhere.</summary>
    internal void PlaceInSlot(Rect parent, Rect place)
    {
        var target = place.Min + (place.Size * Pivot);
        if (slot != target || placedIn != Node.Parent)
        {
            (anchorPoint, placedIn, slot) = (AnchorPointIn(parent), Node.Parent, target);
            AnchoredPosition = target - anchorPoint;
        }

        Arrange(place.Size);
    }

    internal void Arrange(Vector2 size)
    {
        size = Vector2.Max(size, Vector2.Zero);
        var newArea = new Rect(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);
        if (newArea != area || arrangedVersion != Node.TreeVersion)
        {
            (area, arrangedVersion) = (newArea, Node.TreeVersion);
            Layout.ArrangeChildren(Node, area);
        }
    }

    private Vector2 AnchorPointIn(Rect parent) => parent.Min + (parent.Size * (AnchorMin + ((AnchorMax - AnchorMin) * Pivot)));

    private void Apply()
    {
        applied = anchorPoint + anchoredPosition;
        Node.LocalPosition = new Vector3(applied, Node.LocalPosition.Z);
    }

    private void Change<T>(ref T property, T value) => Layout.Change(this, ref property, value);
}
