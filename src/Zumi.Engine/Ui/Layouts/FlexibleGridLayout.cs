namespace Zumi.Engine.Ui;

/// <summary>
/// Before its first frame, makes the cells of the grid on its node square, so that they share the node's width among
/// <see cref="Shares"/>, and makes the node reach <see cref="Reach"/> times that width below its top.
/// </summary>
public sealed class FlexibleGridLayout : Component
{
    public int Shares { get; init; } = 3;

    /// <summary>What each cell gives up of its share, as room between cells.</summary>
    public float Spacing { get; init; } = 5;

    public float Reach { get; init; } = .8f;

    /// <summary>The width that the cells were sized from.</summary>
    public float Width { get; private set; }

    protected override void OnStarted()
    {
        var grid = Node.Get<GridLayout>() ?? throw new InvalidOperationException($"{Node.Name} has no grid to size.");
        Width = Node.Rect.Area.Width;
        float side = (Width / Shares) - Spacing;
        grid.CellSize = new Vector2(side, side);
        Node.Rect.FitsHeight = false;
        Node.Rect.Size = Node.Rect.Size with { Y = Reach * Width };
    }
}
