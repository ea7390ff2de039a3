namespace Zumi.Engine.Rendering;

/// <summary>
/// What a solid material shows, so that parts whose materials are alike can share one draw: each part of a model comes with a
/// material of its own, and many of them look the same.
/// </summary>
internal readonly record struct StillLook(
    Color Color, bool Lit, bool TwoSided, Texture? Texture, Vector2 Tiling, Vector4 UvTransform, float Gloss, Color Emission,
    (float Highlight, float RimAlpha, Color Color) Glow, (float Gray, float HueShift, float Shade) Recolor, (float Low, float High)? HeightRange)
{
    /// <summary>The look of a material that a joined mesh shows as each part would alone, else null.</summary>
    public static StillLook? Of(Material material)
    {
        // Transparent parts are drawn in an order of their own; dissolving and banded ones are shaped by their own mesh's space.
        if (material.IsTransparent || material is not { Dissolve: 0, BandHeight: 0 } || HasLayers(material))
        {
            return null;
        }

        return new StillLook(
            material.Color, material.Lit, material.TwoSided, material.Texture, material.Tiling, material.UvTransform, material.Gloss,
            material.Emission, (material.Highlight, material.RimAlpha, material.HighlightColor),
            (material.Gray, material.HueShift, material.Shade), material.HeightRange);
    }

    private static bool HasLayers(Material material)
    {
        for (var i = 0; i < Material.LayerCount; i++)
        {
            if (material.VisibleLayer(i) is not null)
            {
                return true;
            }
        }

        return false;
    }
}
