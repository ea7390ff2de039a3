namespace Zumi.Engine.Rendering;

/// <summary>What a renderer's coordinates mean.</summary>
public enum RenderSpace
{
    World,

    /// <summary>Pixels of the 1080 x 1920 screen, from the bottom left; z is ignored.</summary>
    Screen,
}
