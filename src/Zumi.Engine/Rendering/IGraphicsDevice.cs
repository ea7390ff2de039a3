using Zumi.Engine.Rendering.Frames;

namespace Zumi.Engine.Rendering;

/// <summary>What a back end with a window offers the engine.</summary>
public interface IGraphicsDevice
{
    /// <summary>The name of the graphics card or software renderer.</summary>
    string Name { get; }

    string Version { get; }

    /// <summary>
    /// Draws a frame of <paramref name="width"/> x <paramref name="height"/> out of sight and reads back the part of it that
    /// <paramref name="part"/> covers, in whole pixels from the bottom left and within the frame. Only that part is drawn.
    /// </summary>
    Texture Capture(RenderFrame frame, int width, int height, Rect part);

    /// <summary>Begins to make a picture that is about to be shown ready for the device, on other cores, if it can.</summary>
    void Foresee(Texture texture)
    {
    }
}
