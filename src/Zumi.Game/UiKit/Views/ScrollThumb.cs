namespace Zumi.Game.UiKit;

/// <summary>A slim mark at the right of a list that is longer than its view, which shows how far it is scrolled.</summary>
public sealed class ScrollThumb : Graphic
{
    private const float Width = 10;

    public required ScrollView View { get; init; }

    protected override void Draw(Painter painter, Rect area)
    {
        if (View.Range > 1)
        {
            var track = Insets.Of(0, 28).Inside(area);
            float length = MathF.Max(60, track.Height * area.Height / (area.Height + View.Range));
            var color = Palette.Ink.WithAlpha(.2f);
            painter.Box(new Rect(area.Max.X - Width, track.Y + ((track.Height - length) * (1 - View.Position)), Width, length), Width, color, color);
        }
    }
}
