namespace Zumi.Engine.Ui;

/// <summary>Tells what part of the interface lies under a point of the screen.</summary>
public static class UiPointer
{
    /// <summary>Logged once a run, when a click first does something: the moment that a player waits for at the start.</summary>
    public const string FirstClickMessage = "The first click has been answered.";

    /// <summary>Whether the pointer is over something that keeps it from the world.</summary>
    public static bool IsOver => IsOverUi(Mouse.Position);

    public static bool IsOverUi(Vector2 point) => NodeAt(point) is not null;

    /// <summary>Where the interface last saw the pointer: the place of the latest move, press or release that it was handed.</summary>
    public static Vector2 Point => Host.Get<UiSystem>().Pointer.Point;

    /// <summary>
    /// Raised before the interface takes each move, press and release, at the place where it happened, while the controls still
    /// stand as they were last drawn. Several may come in one frame.
    /// </summary>
    public static event Action<PointerStep> Stepping
    {
        add => Host.Get<UiSystem>().Pointer.Stepping += value;
        remove => Host.Get<UiSystem>().Pointer.Stepping -= value;
    }

    /// <summary>The topmost node that catches the pointer: one with a control, or with a graphic that blocks.</summary>
    /// <param name="point">On the screen.</param>
    /// <param name="passingOver">A canvas to leave out, as if it were not there.</param>
    public static Node? NodeAt(Vector2 point, Canvas? passingOver = null)
    {
        Node? top = null;
        (int, SortingLayer, int, float) topRank = default;
        foreach (var canvas in Host.Get<UiSystem>().Canvases)
        {
            int pass = PassOf(canvas);
            if (pass < 0 || canvas == passingOver || !canvas.TryProject(point, out _, out float distance))
            {
                continue;
            }

            var rank = (pass, canvas.SortingLayer, canvas.SortingOrder, canvas.InWorld ? -distance : float.MaxValue);
            if (top is null || rank.CompareTo(topRank) >= 0)
            {
                Layout.Force(canvas.Node);
                if (Hit(canvas, canvas.Node, default, point) is { } hit)
                {
                    (top, topRank) = (hit, rank);
                }
            }
        }

        return top;
    }

    /// <summary>The control that a press at the point would reach.</summary>
    public static Control? ControlAt(Vector2 point) => Control.AtOrAbove(NodeAt(point));

    /// <summary>The order of drawing: the main camera, its overlays, then the screen. Negative for a canvas that no camera shows.</summary>
    private static int PassOf(Canvas canvas)
    {
        var main = Camera.Main;
        if (canvas.Camera is null)
        {
            return canvas.InWorld || canvas.SortingLayer == SortingLayer.Background ? 0 : int.MaxValue;
        }

        int overlay = main?.Overlays.IndexOf(canvas.Camera) ?? -1;
        return canvas.Camera == main ? 0 : overlay < 0 ? -1 : overlay + 1;
    }

    private static Node? Hit(Canvas canvas, Node node, Rect area, Vector2 point)
    {
        area = node.Find<UiRect>()?.LastArea ?? area;
        if (node.Find<UiGroup>() is { Enabled: true, BlocksPointer: false } || (node.Find<UiMask>() is { Enabled: true } && !IsInside(0)))
        {
            return null;
        }

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i] is { Active: true } child && child.Find<Canvas>() is null && Hit(canvas, child, area, point) is { } hit)
            {
                return hit;
            }
        }

        for (int i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case Control { CatchesPointer: true } control when IsInside(control.Reach):
                case Graphic { Enabled: true, BlocksPointer: true } when IsInside(0):
                    return node;
            }
        }

        return null;

        bool IsInside(float margin) => canvas.ToLocal(node, point) is { } local && area.Grown(margin).Contains(local);
    }
}
