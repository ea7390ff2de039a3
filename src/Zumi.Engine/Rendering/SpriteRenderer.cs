namespace Zumi.Engine.Rendering;

/// <summary>Draws a sprite in its node's x-y plane, unlit and from both sides. Without a sprite, a size gives a plain rectangle.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>In world units; the sprite's own size when absent.</summary>
    public Vector2? Size { get; set; }

    public SpriteFit Fit { get; set; }

    /// <summary>Slides a tiled sprite, in tiles.</summary>
    public Vector2 Scroll { get; set; }

    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    public override Bounds? LocalBounds => Maths.Bounds.Around(new Vector3(Area.Center, 0) * Flip, new Vector3(Area.Size, 0));

    private Vector3 Flip => new(FlipX ? -1 : 1, FlipY ? -1 : 1, 1);

    private Rect Area
    {
        get
        {
            var size = Size ?? Sprite?.Size ?? Vector2.Zero;
            var corner = -size * (Sprite?.Pivot ?? new Vector2(.5f));
            return Rect.Between(corner, corner + size);
        }
    }

    public override void Draw(DrawBatch batch)
    {
        batch.Transform = Matrix4x4.CreateScale(Flip) * Node.ToWorld;
        if (Sprite is null)
        {
            batch.Fill(Area, Color);
        }
        else if (Fit == SpriteFit.Sliced)
        {
            batch.Sliced(Sprite, Area, Color, 1 / Sprite.PixelsPerUnit);
        }
        else if (Fit == SpriteFit.Tiled)
        {
            batch.Tiled(Sprite, Area, Color, Sprite.Size, Scroll);
        }
        else
        {
            batch.Sprite(Sprite, Area, Color);
        }
    }
}
