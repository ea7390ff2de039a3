namespace Zumi.Game.UiKit;

/// <summary>
/// Sprouts and sparkles that drift slowly upward. They are drawn one by one, since a tiled picture would cost a whole layer, and
/// rise in steps of <see cref="Step"/>: spread over the whole screen, every change of them draws it all anew, and a drift this slow
/// moved a fraction of a pixel every frame.
/// </summary>
public sealed class Wallpaper : Graphic
{
    private const float Spacing = 216;
    private const float Speed = 12;

    // A pixel of a window half the canvas's size, the size the game opens at on a small screen: six steps a second.
    private const float Step = 2;

    private readonly Sprite sprout = Content.Load<Sprite>("ui/sprout");
    private readonly Sprite sparkle = Content.Load<Sprite>("icons/sparkle");

    protected override void Draw(Painter painter, Rect area)
    {
        painter.Crop = area;
        Scatter(painter, area, sprout, 92, firstColumn: 0);
        Scatter(painter, area, sparkle, 52, firstColumn: 1);
    }

    private void Scatter(Painter painter, Rect area, Sprite motif, float size, int firstColumn)
    {
        float rise = MathF.Floor((float)(Time.Real * Speed % (2 * Spacing)) / Step) * Step;
        for (int row = -2; row * Spacing < area.Height; row++)
        {
            for (int column = (row + firstColumn) & 1; column * Spacing < area.Width; column += 2)
            {
                var center = area.Min + new Vector2((column + .5f) * Spacing, ((row + .5f) * Spacing) + rise);
                painter.Quad(motif.Texture, Rect.Around(center, new Vector2(size)), motif.Uv, Color);
            }
        }
    }
}
