namespace Zumi.Desktop.Drawing;

/// <summary>A digest of everything about a material that the painter turns into pixels, so that a change to any of it is seen.</summary>
internal static class MaterialLook
{
    public static int Of(Material? material)
    {
        if (material is null)
        {
            return 0;
        }

        var look = new HashCode();
        look.Add(material.Color);
        look.Add(material.Blend);
        look.Add(material.Lit);
        look.Add(material.TwoSided);
        look.Add(material.IgnoresDepth);
        AddPicture(ref look, material.Texture);
        look.Add(material.Tiling);
        look.Add(material.UvTransform);
        AddPicture(ref look, material.Mask);
        look.Add(material.Gloss);
        look.Add(material.Emission);
        look.Add(material.Highlight);
        look.Add(material.RimAlpha);
        look.Add(material.HighlightColor);
        look.Add(material.Gray);
        look.Add(material.HueShift);
        look.Add(material.Shade);
        look.Add(material.Dissolve);
        look.Add(material.HeightRange);
        look.Add(material.BandHeight);
        look.Add(material.BandFloor);
        for (var i = 0; i < Material.BandCount; i++)
        {
            look.Add(material.Band(i));
        }

        for (var i = 0; i < Material.LayerCount; i++)
        {
            if (material.VisibleLayer(i) is { } layer)
            {
                AddPicture(ref look, layer.Texture);
                look.Add(layer.Tint);
                look.Add(layer.Amount);
                look.Add(layer.Tiling);
                look.Add(layer.Offset);
            }
        }

        return look.ToHashCode();
    }

    public static void AddPicture(ref HashCode look, Texture? texture)
    {
        look.Add(texture);
        look.Add(texture?.Version ?? 0);
    }
}
