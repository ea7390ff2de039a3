namespace Zumi.Game.UiKit;

/// <summary>A picture that only decorates. It is no <see cref="Image"/>, so a search of a piece finds the picture that matters.</summary>
public sealed class Ornament(string address) : Graphic
{
    private readonly Sprite sprite = Content.Load<Sprite>(address);

    protected override void Draw(Painter painter, Rect area) => painter.Sprite(sprite, area, Color, Color);
}
