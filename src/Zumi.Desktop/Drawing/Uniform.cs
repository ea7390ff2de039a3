namespace Zumi.Desktop.Drawing;

/// <summary>The shader's inputs, by their names in its source.</summary>
internal enum Uniform
{
    ToClip,
    ToView,
    NormalToView,
    ToWorld,
    Tint,
    PictureUv,
    LayerUv,
    LayerTint,
    Light,
    FogColor,
    FogRange,
    Emission,
    Glow,
    Recolor,
    Cut,
    BandColor,
    Bands,
}
