using Zumi.Engine.Rendering.Frames;

namespace Zumi.Engine.Rendering;

/// <summary>What a back end with a window offers the engine.</summary>
public interface IGraphicsDevice
{
    /// <summary>The name of the graphics card or software renderer.</summary>
    string Name { get; }

    string Version { get; }

    /// <summary>Draws a frame out of sight and reads it back.</summary>
    Texture Capture(RenderFrame frame, int width, int height);
}
