namespace Zumi.Desktop.Drawing;

/// <summary>The shader's textures, by their names in its source.</summary>
internal enum TextureUnit : uint
{
    Picture,
    Mask,
    Layer0,
    Layer1,
    Layer2,
}
