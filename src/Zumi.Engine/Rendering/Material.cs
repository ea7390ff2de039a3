namespace Zumi.Engine.Rendering;

/// <summary>The look of a surface. It multiplies the vertex colours, so a plain material shows a model as it was painted.</summary>
public sealed partial class Material
{
    public const int LayerCount = 3;
    public const int BandCount = 5;

    private TextureLayer?[] layers = new TextureLayer?[LayerCount];
    private Color[] bands = [.. Enumerable.Repeat(Color.White, BandCount)];
    private int version;

    public string Name { get; set; } = "";
    public Color Color { get; set => Change(ref field, value); } = Color.White;
    public BlendMode Blend { get; set => Change(ref field, value); }
    public bool Lit { get; set => Change(ref field, value); } = true;
    public bool TwoSided { get; set => Change(ref field, value); }

    /// <summary>Draws it over whatever is nearer.</summary>
    public bool IgnoresDepth { get; set => Change(ref field, value); }

    public Texture? Texture { get; set => Change(ref field, value); }
    public Vector2 Tiling { get; set => Change(ref field, value); } = Vector2.One;
    public Vector2 Offset { get; set => Change(ref field, value); }

    /// <summary>The texture as a sheet of cells, of which <see cref="Frame"/> is shown, counted in reading order.</summary>
    public int Columns { get; set => Change(ref field, value); } = 1;
    public int Rows { get; set => Change(ref field, value); } = 1;
    public int Frame { get; set => Change(ref field, value); }

    /// <summary>
    /// Where the middle of the texture lies on the surface, in its UVs: moving it slides a painted pupil about its eye.
    /// At (.5, .5) the texture lies as it was drawn.
    /// </summary>
    public Vector2 EyePosition { get; set => Change(ref field, value); } = new(.5f);

    /// <summary>Its alpha cuts the surface to shape.</summary>
    public Texture? Mask { get; set => Change(ref field, value); }

    /// <summary>The strength of a shiny spot, from 0 to 1.</summary>
    public float Gloss { get; set => Change(ref field, value); }

    /// <summary>Light of its own, added after shading and scaled by its alpha.</summary>
    public Color Emission { get; set => Change(ref field, value); } = Color.Clear;

    /// <summary>Switches on a glow that is strongest at the rim; <see cref="RimAlpha"/> fades it.</summary>
    public float Highlight { get; set => Change(ref field, value); }
    public float RimAlpha { get; set => Change(ref field, value); } = 1;
    public Color HighlightColor { get; set => Change(ref field, value); } = new(1, .98f, .8f, 1);

    /// <summary>From 0, in colour, to 1, grey.</summary>
    public float Gray { get; set => Change(ref field, value); }

    /// <summary>Degrees round the colour wheel.</summary>
    public float HueShift { get; set => Change(ref field, value); }

    /// <summary>Darkens above 0 and brightens below, up to 1 and -1.</summary>
    public float Shade { get; set => Change(ref field, value); }

    /// <summary>From 0, whole, to 1, gone, crumbling along a glowing edge.</summary>
    public float Dissolve { get; set => Change(ref field, value); }

    /// <summary>Draws only what lies between two world heights, as a liquid stays level in a tilted bottle.</summary>
    public (float Low, float High)? HeightRange { get; set => Change(ref field, value); }

    /// <summary>
    /// Above 0, paints a mesh in level bands of this height in its own space, as layers of liquid, each in its <see cref="Band"/> colour.
    /// The lowest band starts at <see cref="BandFloor"/> and reaches down past it; the highest reaches up past its top.
    /// </summary>
    public float BandHeight { get; set => Change(ref field, value); }
    public float BandFloor { get; set => Change(ref field, value); }

    public bool IsTransparent => Blend != BlendMode.Opaque || Color.A < 1 || Mask is not null || IgnoresDepth;

    /// <summary>Scale (x, y) and offset (z, w) of the texture's UVs, the sheet's frame included.</summary>
    public Vector4 UvTransform
    {
        get
        {
            var (columns, rows) = (Math.Max(1, Columns), Math.Max(1, Rows));
            var frame = Math.Clamp(Frame, 0, columns * rows - 1);
            var cell = new Vector2(1f / columns, 1f / rows);
            var corner = (Offset + ((new Vector2(.5f) - EyePosition) * Tiling) + new Vector2(frame % columns, rows - 1 - frame / columns)) * cell;
            return new Vector4(Tiling * cell, corner.X, corner.Y);
        }
    }

    /// <summary>
    /// Counts the changes to how it looks, its layers' included, so that a drawing that compares two frames sees any of them. The
    /// pictures that it shows count their own changes.
    /// </summary>
    public int Version => version + (layers[0]?.Version ?? 0) + (layers[1]?.Version ?? 0) + (layers[2]?.Version ?? 0);

    public Color Band(int index) => bands[index];

    public void SetBand(int index, Color color) => Change(ref bands[index], color);

    /// <summary>One of the pictures painted over the surface, the lowest first.</summary>
    public TextureLayer Layer(int index) => layers[index] ??= new TextureLayer();

    /// <summary>The layer, if it shows anything.</summary>
    public TextureLayer? VisibleLayer(int index) => layers[index] is { IsVisible: true } layer ? layer : null;

    public Material Clone()
    {
        var copy = (Material)MemberwiseClone();
        copy.layers = Array.ConvertAll(layers, layer => layer?.Clone());
        copy.bands = [.. bands];
        copy.otherValues = otherValues is null ? null : new(otherValues);
        copy.otherTextures = otherTextures is null ? null : new(otherTextures);
        return copy;
    }

    // A value set again as it was is no change: what sets its value every frame draws nothing anew for it.
    private void Change<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            version++;
        }
    }

    internal bool Shows(Texture texture) =>
        Mask == texture || layers[0]?.Texture == texture || layers[1]?.Texture == texture || layers[2]?.Texture == texture;
}
