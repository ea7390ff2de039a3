namespace Zumi.Engine.Rendering;

/// <summary>How a sprite fills a size other than its own.</summary>
public enum SpriteFit
{
    Stretched,
    Sliced,
    Tiled,
}
