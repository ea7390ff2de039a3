/*
 * Builds rectangles, sprites, bordered panels, tiled patterns and round wipes out of quads. Each
 * method works out only positions, texture coordinates and colours; Quad then passes each piece to
 * Polygon, which cuts it to Clip, and on to Write, which applies Transform and the other settings.
 * Nothing is remembered between calls, so the settings in force at the call decide how a shape
 * looks. Wipe alone changes one, Clip, and puts it back at its end.
 */
namespace Zumi.Engine.Rendering;

// The shapes that are made of several quads.
public sealed partial class DrawBatch
{
    public void Fill(Rect rect, Color color) => Quad(null, rect, default, color);

    public void Sprite(Sprite sprite, Rect rect, Color color) => Quad(sprite.Texture, rect, sprite.Uv, color);

    /// <summary>Stretches only the middle. A pixel of border takes <paramref name="borderScale"/> units, less where there is no room.</summary>
    public void Sliced(Sprite sprite, Rect rect, Color color, float borderScale = 1)
    {
        var (border, uv) = (sprite.Border, sprite.Uv);
        // One scale serves all four borders, so corners keep their shape: borders of 10 and 10 in
        // a width of 10 give 10 / 20 = .5, and each takes 5 units. The floor of 1e-3 avoids
        // dividing by zero when there is no border.
        var scale = MathF.Min(borderScale, MathF.Abs(rect.Width) / MathF.Max(border.X + border.Z, 1e-3f));
        scale = MathF.Min(scale, MathF.Abs(rect.Height) / MathF.Max(border.Y + border.W, 1e-3f));
        var (right, top, uRight, vTop) = (rect.X + rect.Width, rect.Y + rect.Height, uv.X + uv.Width, uv.Y + uv.Height);
        ReadOnlySpan<float> xs = [rect.X, rect.X + border.X * scale, right - border.Z * scale, right];
        ReadOnlySpan<float> ys = [rect.Y, rect.Y + border.Y * scale, top - border.W * scale, top];
        // Borders are in pixels, so they are divided by the size of the whole texture; the scale
        // is left out because it changes the size drawn, not the pixels shown.
        ReadOnlySpan<float> us = [uv.X, uv.X + border.X / sprite.Texture.Width, uRight - border.Z / sprite.Texture.Width, uRight];
        ReadOnlySpan<float> vs = [uv.Y, uv.Y + border.Y / sprite.Texture.Height, vTop - border.W / sprite.Texture.Height, vTop];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (xs[column + 1] > xs[column] && ys[row + 1] > ys[row])
                {
                    Quad(
                        sprite.Texture,
                        new Vertex(new Vector2(xs[column], ys[row]), new Vector2(us[column], vs[row]), color),
                        new Vertex(new Vector2(xs[column], ys[row + 1]), new Vector2(us[column], vs[row + 1]), color),
                        new Vertex(new Vector2(xs[column + 1], ys[row + 1]), new Vector2(us[column + 1], vs[row + 1]), color),
                        new Vertex(new Vector2(xs[column + 1], ys[row]), new Vector2(us[column + 1], vs[row]), color));
                }
            }
        }
    }

    /// <summary>Repeats the sprite from the bottom left; <paramref name="scroll"/> slides the pattern, in tiles.</summary>
    public void Tiled(Sprite sprite, Rect rect, Color color, Vector2 tileSize, Vector2 scroll = default)
    {
        // A zero size would make the end infinite and the loops endless.
        if (tileSize.X <= 0 || tileSize.Y <= 0)
        {
            return;
        }

        var uv = sprite.Uv;
        // Only the fraction of a tile matters, as the pattern repeats: 2.25 becomes .25 and -.25
        // becomes .75, so the loops can start at tile 0.
        var start = scroll - new Vector2(MathF.Floor(scroll.X), MathF.Floor(scroll.Y));
        var end = start + new Vector2(rect.Width, rect.Height) / tileSize;
        for (var row = 0; row < end.Y; row++)
        {
            for (var column = 0; column < end.X; column++)
            {
                var tile = new Vector2(column, row);
                // Tiles at the rim are cut, not squeezed: with a start of .25 and room for two
                // tiles, columns 0, 1 and 2 show .75, 1 and .25 of a tile, and the texture is cut
                // by the same shares.
                var from = Vector2.Max(tile, start);
                var size = Vector2.Min(tile + Vector2.One, end) - from;
                var (corner, inset) = ((from - start) * tileSize, from - tile);
                Quad(
                    sprite.Texture,
                    new Rect(rect.X + corner.X, rect.Y + corner.Y, size.X * tileSize.X, size.Y * tileSize.Y),
                    new Rect(uv.X + inset.X * uv.Width, uv.Y + inset.Y * uv.Height, size.X * uv.Width, size.Y * uv.Height),
                    color);
            }
        }
    }

    /// <summary>Covers a rectangle except for a round hole with a smooth edge.</summary>
    public void Wipe(Rect rect, Vector2 centre, float radius, Color color)
    {
        const int Sides = 96;
        const float Feather = 3;
        if (radius <= 0)
        {
            Fill(rect, color);
            return;
        }

        var outerClip = Clip;
        Clip = rect;
        // The distance to one corner plus width and height is no less than that to any other
        // corner, so the outer points lie beyond the rectangle; the Clip set above trims the
        // excess.
        var beyond = radius + rect.Width + rect.Height + Vector2.Distance(centre, new Vector2(rect.X, rect.Y));
        var clear = color with { A = 0 };
        var from = Vector2.UnitX;
        for (var side = 1; side <= Sides; side++)
        {
            // The remainder makes the last angle exactly 0, so the ring closes on its first point
            // without a seam.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (side % Sides) / Sides);
            var to = new Vector2(cos, sin);
            var edgeFrom = new Vertex(centre + from * radius, default, color);
            var edgeTo = new Vertex(centre + to * radius, default, color);
            // A radius under 3 would turn the inner points inside out, so they stop at the centre.
            var inner = MathF.Max(0, radius - Feather);
            Quad(null, new Vertex(centre + from * inner, default, clear), edgeFrom, edgeTo, new Vertex(centre + to * inner, default, clear));
            Quad(null, edgeFrom, new Vertex(centre + from * beyond, default, color), new Vertex(centre + to * beyond, default, color), edgeTo);
            from = to;
        }

        Clip = outerClip;
    }
}
