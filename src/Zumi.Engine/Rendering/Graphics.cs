using Zumi.Engine.Rendering.Frames;

namespace Zumi.Engine.Rendering;

/// <summary>The host's way to pictures: it composes frames for the back end and takes captures.</summary>
public sealed class Graphics
{
    private readonly FrameComposer composer = new();
    private int scenesBeingBuilt;

    /// <summary>Absent without a window.</summary>
    public IGraphicsDevice? Device { get; set; }

    /// <summary>The frame that was composed last.</summary>
    public RenderFrame Latest => composer.Frame;

    /// <summary>
    /// Has the next picture drawn whole, what lies under a popup's veil included: for a change there that the player must see at
    /// once, such as a new language, where the picture kept under the veil would show the old one until the popup closes.
    /// </summary>
    public void DrawAllAnew() => composer.Generation++;

    /// <summary>
    /// Hands the device the pictures read while a scene is built, to be made ready beside the rest of the build: the scene's first
    /// picture shows most of them, and decoding them then held that picture up. Pictures read at other times may never be shown.
    /// </summary>
    internal void Foresee(Texture texture)
    {
        if (scenesBeingBuilt > 0)
        {
            Device?.Foresee(texture);
        }
    }

    /// <summary>Runs a scene's builder, during which the pictures that it reads are foreseen.</summary>
    internal T WhileBuildingAScene<T>(Func<T> build)
    {
        scenesBeingBuilt++;
        try
        {
            return build();
        }
        finally
        {
            scenesBeingBuilt--;
        }
    }

    /// <summary>Lists what the screen shows now. The frame is valid until the next one is composed.</summary>
    public RenderFrame Compose() => composer.ComposeScreen();

    /// <summary>A picture of the whole screen; flat without a window.</summary>
    public Texture CaptureScreen(int width = 540, int height = 960) =>
        Capture(Compose(), width, height, new Rect(0, 0, width, height), Camera.Main?.Background ?? Color.White);

    internal Texture Photograph(Camera camera, int width, int height, Rect part) =>
        Capture(composer.Compose(camera, (float)width / height), width, height, Texture.PixelsWithin(part, width, height), camera.Background);

    private Texture Capture(RenderFrame frame, int width, int height, Rect part, Color flat) =>
        Device?.Capture(frame, width, height, part) ?? Texture.Flat((int)part.Width, (int)part.Height, flat);
}
