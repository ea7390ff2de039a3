namespace Zumi.Engine.Ui;

/// <summary>Fills rows of equal cells from the top left. Cells share the width and are as tall as the tallest child, unless told otherwise.</summary>
public sealed class GridLayout : Layout
{
    public int Columns { get; set => Change(this, ref field, Math.Max(1, value)); } = 3;

    /// <summary>A fixed width or height of the cells; zero leaves it to the grid.</summary>
    public Vector2 CellSize { get; set => Change(this, ref field, value); }

    /// <summary>Centres a last row that is not full.</summary>
    public bool CentersLastRow { get; set => Change(this, ref field, value); }

    private int Rows => (Items.Count + Columns - 1) / Columns;

    protected override float MeasureWidth(float available) => CellSize.X > 0 ? Span(Columns, CellSize.X) : available;

    protected override float MeasureHeight(float width) => Span(Rows, CellIn(width).Y);

    protected override void Arrange(Rect area, Rect inner)
    {
        var cell = CellIn(inner.Width);
        float top = inner.Max.Y - ((inner.Height - Span(Rows, cell.Y)) * (1 - Align.Y));
        for (int i = 0; i < Items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            int inRow = CentersLastRow ? Math.Min(Columns, Items.Count - (row * Columns)) : Columns;
            float x = inner.X + ((inner.Width - Span(inRow, cell.X)) * Align.X) + (column * (cell.X + Gap));
            float y = top - (row * (cell.Y + Gap)) - cell.Y;
            var item = Items[i];
            var size = new Vector2(
                item.FitsWidth || item.StretchesX ? cell.X : item.Size.X,
                item.FitsHeight || item.StretchesY ? cell.Y : item.Size.Y);
            item.PlaceInSlot(area, new Rect(x + ((cell.X - size.X) / 2), y + ((cell.Y - size.Y) / 2), size.X, size.Y));
        }
    }

    private float Span(int cells, float length) => MathF.Max(0, (cells * (length + Gap)) - Gap);

    private Vector2 CellIn(float width)
    {
        var cell = new Vector2(CellSize.X > 0 ? CellSize.X : ((width + Gap) / Columns) - Gap, CellSize.Y);
        for (int i = 0; CellSize.Y <= 0 && i < Items.Count; i++)
        {
            cell.Y = MathF.Max(cell.Y, Items[i].NaturalHeight(cell.X));
        }

        return cell;
    }
}
