/*
 * Places the children of a node side by side, with Gap between neighbours. Measuring the width
 * only sums natural widths, while measuring the height and arranging both go through ShareOut
 * first. That settles the final widths for the given room in a list that both then read by child
 * index.
 */
namespace Zumi.Engine.Ui;

/// <summary>Lines the children up from the left. When they do not fit, those that take their width from their content give way.</summary>
public sealed class RowLayout : Layout
{
    /// <summary>
    /// Valid only for the room last passed to ShareOut, so it is refilled before each use.
    /// </summary>
    private readonly List<float> widths = [];

    protected override float MeasureWidth(float available)
    {
        float rigid = Gaps;
        float wanted = Gaps;
        foreach (var item in Items)
        {
            float width = item.NaturalWidth(available);
            wanted += width;
            rigid += item.FitsWidth || item.StretchesX ? 0 : width;
        }

        // May exceed the available width, since only fitted and stretching children can give way.
        return MathF.Max(rigid, MathF.Min(wanted, available));
    }

    protected override float MeasureHeight(float width)
    {
        ShareOut(width);
        float tallest = 0;
        for (int i = 0; i < Items.Count; i++)
        {
            tallest = MathF.Max(tallest, Items[i].NaturalHeight(widths[i]));
        }

        return tallest;
    }

    protected override void Arrange(Rect area, Rect inner)
    {
        // A negative remainder moves the start left of the inner edge, unless Align.X is 0.
        float x = inner.X + (ShareOut(inner.Width) * Align.X);
        for (int i = 0; i < Items.Count; i++)
        {
            float height = Items[i].HeightIn(inner.Height, widths[i]);
            Items[i].PlaceInSlot(area, new Rect(x, inner.Y + ((inner.Height - height) * Align.Y), widths[i], height));
            x += widths[i] + Gap;
        }
    }

    private static float ShareOf(UiRect item) => item.Grow > 0 ? item.Grow : item.StretchesX ? 1 : 0;

    /// <summary>Settles every child's width and returns what is left over.</summary>
    private float ShareOut(float room)
    {
        float spare = room - Gaps;
        float shares = 0;
        float yielding = 0;
        widths.Clear();
        foreach (var item in Items)
        {
            // Sharing children start from zero, so their content takes nothing from the spare
            // room.
            widths.Add(ShareOf(item) > 0 ? 0 : item.NaturalWidth(room));
            spare -= widths[^1];
            shares += ShareOf(item);
            yielding += item.FitsWidth ? widths[^1] : 0;
        }

        // Counted down apart from spare, which must stay whole while each child's part is taken
        // from it.
        float left = spare;
        for (int i = 0; i < Items.Count; i++)
        {
            // With spare at -30 and fitted widths of 40 and 20, the ratio is -0.5 and they lose 20
            // and 10. The floor of -1 keeps widths from going below zero.
            float change = spare switch
            {
                > 0 when shares > 0 => spare * ShareOf(Items[i]) / shares,
                < 0 when yielding > 0 && Items[i].FitsWidth => MathF.Max(spare / yielding, -1) * widths[i],
                _ => 0,
            };
            widths[i] += change;
            left -= change;
        }

        return left;
    }
}
