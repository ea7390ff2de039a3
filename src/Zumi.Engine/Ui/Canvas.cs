namespace Zumi.Engine.Ui;

/// <summary>
/// The root of an interface: it lays out, draws and hit-tests everything below it, parents first and later siblings on top.
/// On the screen its node belongs at the origin, so that world positions below it are pixels.
/// </summary>
public sealed class Canvas : Renderer
{
    private readonly Painter painter = new();
    private bool isLayingOut;

    /// <summary>Stands in the scene, as large as its node's rectangle, in place of covering the screen.</summary>
    public bool InWorld { get; init; }

    public override RenderSpace Space => InWorld ? RenderSpace.World : RenderSpace.Screen;

    /// <summary>The point under the pointer in this canvas's plane, in world coordinates, with its distance from the camera.</summary>
    public bool TryProject(Vector2 screenPoint, out Vector3 world, out float distance)
    {
        (world, distance) = (new Vector3(screenPoint, 0), 0);
        if (!InWorld)
        {
            return true;
        }

        if ((Camera ?? Camera.Main) is not { } camera)
        {
            return false;
        }

        var ray = camera.ScreenToRay(screenPoint);
        distance = Vector3.Dot(Node.Position - ray.Origin, Node.Forward) / Vector3.Dot(ray.Direction, Node.Forward);
        world = ray.Origin + (ray.Direction * distance);
        return distance >= 0 && float.IsFinite(distance);
    }

    /// <summary>A point of the screen in the space of a node on this canvas; none when the node is seen edge on or has no size.</summary>
    public Vector2? ToLocal(Node node, Vector2 screenPoint)
    {
        if (!TryProject(screenPoint, out var world, out _))
        {
            return null;
        }

        // Solved in the node's plane and not by inverting its matrix, whose z scale may be zero.
        var m = node.ToWorld;
        var depth = new Vector3(1, 1, InWorld ? 1 : 0);
        var right = new Vector3(m.M11, m.M12, m.M13) * depth;
        var up = new Vector3(m.M21, m.M22, m.M23) * depth;
        var offset = (world - m.Translation) * depth;
        var normal = Vector3.Cross(right, up);
        var local = new Vector2(Vector3.Dot(Vector3.Cross(offset, up), normal), Vector3.Dot(Vector3.Cross(right, offset), normal));
        return normal.LengthSquared() > 0 ? local / normal.LengthSquared() : null;
    }

    /// <summary>The bounds in pixels of a rectangle in the space of a node on this canvas.</summary>
    public Rect ToScreen(Node node, Rect area)
    {
        var camera = InWorld ? Camera ?? Camera.Main : null;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight])
        {
            var world = node.PointToWorld(area.At(corner).WithZ());
            var seen = camera?.WorldToScreen(world) ?? world;
            (min, max) = (Vector2.Min(min, seen.XY), Vector2.Max(max, seen.XY));
        }

        return Rect.Between(min, max);
    }

    public override void Draw(DrawBatch batch)
    {
        if (Camera is null || (Camera.CullingMask & ((1 << Layers.Ui) | (1 << Node.Layer))) != 0)
        {
            painter.Paint(this, batch);
        }
    }

    internal void LayOut()
    {
        if (isLayingOut)
        {
            return;
        }

        isLayingOut = true;
        try
        {
            var rect = Node.Rect;
            if (!InWorld)
            {
                rect.Pivot = Anchor.BottomLeft;
            }

            float width = InWorld ? rect.NaturalWidth(Screen.Width) : Screen.Width;
            rect.Arrange(new Vector2(width, InWorld ? rect.NaturalHeight(width) : Screen.Height));
        }
        finally
        {
            isLayingOut = false;
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Host.Get<UiSystem>().Canvases.Add(this);
        Layout.Force(Node);
    }

    protected override void OnStarted() => Layout.Force(Node);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Host.Get<UiSystem>().Canvases.Remove(this);
    }
}
