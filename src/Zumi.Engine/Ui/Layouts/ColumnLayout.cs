/*
 * Measures as wide as the widest child and as tall as the children and gaps together. Arrange
 * first totals what fixed children leave over, then walks down from the top, giving that remainder
 * to children with a share.
 */
namespace Zumi.Engine.Ui;

/// <summary>Stacks the children from the top down.</summary>
public sealed class ColumnLayout : Layout
{
    protected override float MeasureWidth(float available)
    {
        float widest = 0;
        foreach (var item in Items)
        {
            widest = MathF.Max(widest, item.NaturalWidth(available));
        }

        return widest;
    }

    protected override float MeasureHeight(float width)
    {
        float height = Gaps;
        foreach (var item in Items)
        {
            height += item.NaturalHeight(item.WidthIn(width));
        }

        return height;
    }

    protected override void Arrange(Rect area, Rect inner)
    {
        float spare = inner.Height - Gaps;
        float shares = 0;
        foreach (var item in Items)
        {
            shares += ShareOf(item);
            spare -= ShareOf(item) > 0 ? 0 : item.NaturalHeight(item.WidthIn(inner.Width));
        }

        // Without shares, alignment places the spare: 40 left over at Align.Y .5 starts the stack
        // 20 below the top.
        float y = inner.Max.Y - (shares > 0 ? 0 : spare * (1 - Align.Y));
        foreach (var item in Items)
        {
            float width = item.WidthIn(inner.Width);
            float height = ShareOf(item) > 0 ? MathF.Max(0, spare) * ShareOf(item) / shares : item.NaturalHeight(width);
            item.PlaceInSlot(area, new Rect(inner.X + ((inner.Width - width) * Align.X), y - height, width, height));
            y -= height + Gap;
        }
    }

    /// <summary>
    /// An explicit Grow wins; a child that merely stretches counts as one share.
    /// </summary>
    private static float ShareOf(UiRect item) => item.Grow > 0 ? item.Grow : item.StretchesY ? 1 : 0;
}
