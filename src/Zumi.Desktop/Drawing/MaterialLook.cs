namespace Zumi.Desktop.Drawing;

/// <summary>
/// What a material looks like as of a frame: its own count of changes, and those of the pictures that it shows, whose pixels can
/// change under it. Two frames whose materials agree in both drew them alike.
/// </summary>
internal readonly record struct MaterialLook(int Version, int Pictures)
{
    public static MaterialLook Of(Material? material)
    {
        if (material is null)
        {
            return default;
        }

        // Each count only grows, and a material that shows another picture has changed itself: a sum cannot stay as it was.
        var pictures = (material.Texture?.Version ?? 0) + (material.Mask?.Version ?? 0);
        for (var i = 0; i < Material.LayerCount; i++)
        {
            pictures += material.VisibleLayer(i)?.Texture?.Version ?? 0;
        }

        return new MaterialLook(material.Version, pictures);
    }
}
