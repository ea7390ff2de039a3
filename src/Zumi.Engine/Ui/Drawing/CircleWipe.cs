namespace Zumi.Engine.Ui;

/// <summary>Covers its rectangle except for a round hole, which opens and closes on a scene.</summary>
public sealed class CircleWipe : Graphic
{
    /// <summary>0 covers everything, and 1 nothing.</summary>
    public float Radius { get; set; } = 1;

    /// <summary>The hole's centre as a fraction of the rectangle's width.</summary>
    public float CenterX { get; set; } = .5f;

    public float CenterY { get; set; } = .5f;

    protected internal override void Draw(Painter painter, Rect area)
    {
        if (Radius < 1)
        {
            var center = area.Min + (area.Size * new Vector2(CenterX, CenterY));
            float toFarthestCorner = Vector2.Max(center - area.Min, area.Max - center).Length();
            painter.Wipe(area, center, Radius * toFarthestCorner, Color);
        }
    }
}
