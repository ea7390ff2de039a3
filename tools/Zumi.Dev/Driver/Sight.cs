/*
 * Works out where a node lies on the screen, whether it shows and what would stop a press on it.
 * Canvas nodes are measured by their rectangles, others by projecting their largest shape through
 * the main camera. WhyUnreachable builds on IsVisible, then asks UiPointer what lies at the node's
 * middle.
 */
namespace Zumi.Dev.Driver;

/// <summary>What a person in front of the window could see and press.</summary>
public static class Sight
{
    public static Vector2 PointOf(Node node) => IsInterface(node) ? AreaOf(node).Center : Project(node).XY;

    /// <summary>Where the node shows on the screen: its rectangle, or the box of its largest shape as the main camera sees it.</summary>
    public static Rect DrawnArea(Node node) =>
        IsInterface(node) ? AreaOf(node)
        : Largest(node) is { } shape && Camera.Main is { } camera ? camera.WorldToScreen(shape.Bounds)
        : Rect.Around(PointOf(node), Vector2.Zero);

    public static bool IsVisible(Node node)
    {
        if (!IsInterface(node))
        {
            // Without a main camera Project gives zero, whose Z fails this test, so the node
            // counts as hidden.
            return Project(node) is { Z: > 0 } seen && Screen.Area.Contains(seen.XY);
        }

        var shown = AreaOf(node).Intersect(Screen.Area);
        for (var each = node; each is not null; each = each.Find<Canvas>() is null ? each.Parent : null)
        {
            if (each.Find<UiGroup>() is { Enabled: true, Alpha: < .05f } || each.Find<Canvas>() is { Enabled: false })
            {
                return false;
            }

            shown = each.Find<UiMask>() is { Enabled: true } ? shown.Intersect(AreaOf(each)) : shown;
        }

        // A childless node with a faint graphic still counts if it blocks the pointer.
        return !shown.IsEmpty && (node.Children.Count > 0 || node.Find<Graphic>() is not { Alpha: < .05f, BlocksPointer: false });
    }

    /// <summary>Why a press on the node's middle would not reach it, if it would not.</summary>
    public static string? WhyUnreachable(Node node)
    {
        // A node can be visible by an edge alone, so its middle is tested separately.
        if (!IsVisible(node) || !Screen.Area.Contains(PointOf(node)))
        {
            return "it is hidden";
        }

        var top = UiPointer.NodeAt(PointOf(node));
        var own = IsInterface(node) ? node.Find<Control>() : null;
        var reached = UiPointer.ControlAt(PointOf(node));
        // A parent on top is no obstacle to a plain node, such as a label in a button, but a node
        // with its own Control must be hit itself or through a child.
        if (top is not null && !top.IsWithin(node) && (own is not null || !node.IsWithin(top)))
        {
            return $"{top.Path} covers it";
        }

        return own is not null && top is null ? "the pointer passes through it" : reached is { IsUsable: false } ? "it is not interactable" : null;
    }

    private static bool IsInterface(Node node) => node.FindAbove<Canvas>() is not null || node.FindBelow<Canvas>() is { InWorld: false };

    private static Rect AreaOf(Node node) => node.FindAbove<UiRect>()?.ScreenArea ?? Screen.Area;

    private static Vector3 Project(Node node)
    {
        var middle = Largest(node)?.Bounds.Center ?? node.Position;
        return Camera.Main?.WorldToScreen(middle) ?? Vector3.Zero;
    }

    /// <summary>
    /// Size is the squared diagonal, so a 4 by 0 by 0 shape (16) outranks a 2 by 2 by 2 cube (12).
    /// </summary>
    private static Renderer? Largest(Node node) => node.AllBelow<Renderer>()
        .Where(renderer => renderer is { LocalBounds: not null } and (MeshRenderer or SpriteRenderer))
        .MaxBy(renderer => renderer.Bounds.Size.LengthSquared());
}
