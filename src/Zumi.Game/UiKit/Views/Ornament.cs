namespace Zumi.Game.UiKit;

/// <summary>A picture that only decorates. It is no <see cref="Image"/>, so a search of a piece finds the picture that matters.</summary>
public sealed class Ornament(string address) : Graphic
{
    // Sides of the polygon that a round picture is drawn as: its sides touch the circle, and it covers 2 % more than the circle does.
    private const int Sides = 16;

    private readonly Sprite sprite = Content.Load<Sprite>(address);

    /// <summary>
    /// Whether the picture shows nothing outside the circle within its square, as a burst of light that fades out. It is then drawn
    /// as a polygon round that circle: turning, it changes a disc of the screen rather than all that its corners sweep.
    /// </summary>
    public bool IsRound { get; init; }

    protected override void Draw(Painter painter, Rect area)
    {
        if (!IsRound)
        {
            painter.Sprite(sprite, area, Color, Color);
            return;
        }

        // Turned by half a side, so that the middles of its sides face the square's edges and its corners stay within the square.
        var reach = .5f / MathF.Cos(MathF.PI / Sides);
        var middle = new Vector2(.5f);
        for (var side = 0; side < Sides; side++)
        {
            var (from, to) = (Corner(side), Corner(side + 1));
            painter.Triangle(sprite.Texture, area, sprite.Uv, Color, middle, from, to);
        }

        Vector2 Corner(int index)
        {
            var angle = (index + .5f) * 360f / Sides;
            return middle + (reach * new Vector2(Scalar.Cos(angle), Scalar.Sin(angle)));
        }
    }
}
