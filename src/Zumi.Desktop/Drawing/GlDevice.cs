using Zumi.Engine.Rendering.Frames;

namespace Zumi.Desktop.Drawing;

/// <summary>Draws composed frames with OpenGL, into the window or into a picture.</summary>
internal sealed unsafe class GlDevice : IGraphicsDevice
{
    private static readonly Color Bars = new(.2f, .16f, .28f, 1);

    private readonly Gl gl = new();
    private readonly TextureBinder textures;
    private readonly CommandPainter painter;
    private DrawingSurface? screen;

    public GlDevice(int framesKept)
    {
        Name = gl.Describe(GlEnum.RendererName);
        Version = gl.Describe(GlEnum.Version);
        InSoftware = Name.Contains("llvmpipe") || Name.Contains("softpipe") || Name.Contains("Software");
        textures = new TextureBinder(gl, InSoftware, framesKept);
        painter = new CommandPainter(gl, textures, framesKept);
    }

    public string Name { get; }
    public string Version { get; }
    public bool InSoftware { get; }

    /// <summary>Draws into a rectangle of the window, given in pixels.</summary>
    public void Show(RenderFrame frame, Rect area, bool smooth)
    {
        var (width, height) = (Math.Max(1, (int)area.Width), Math.Max(1, (int)area.Height));
        var samples = smooth ? DrawingSurface.SmoothSamples : 0;
        if (screen is null || (screen.Width, screen.Height, screen.Samples) != (width, height, samples))
        {
            screen?.Dispose();
            screen = new DrawingSurface(gl, width, height, samples);
        }

        Draw(frame, screen);
        screen.Show(area, Bars);
    }

    /// <summary>Frees the copies of everything drawn so far: the game that owned them has gone.</summary>
    public void Clear()
    {
        painter.Clear();
        textures.Clear();
        NativeHeap.GiveBackFreePages();
    }

    public Texture Capture(RenderFrame frame, int width, int height, Rect part)
    {
        // A surface of the part's size, with the whole frame placed so that the part falls on it, holds a photo's few
        // pixels rather than all of the canvas: four samples and their depths are 32 bytes a pixel while it is drawn.
        var (left, bottom) = ((int)part.X, (int)part.Y);
        using var surface = new DrawingSurface(gl, (int)part.Width, (int)part.Height, DrawingSurface.SmoothSamples, new(-left, -bottom, width, height));
        Draw(frame, surface);
        return surface.Read();
    }

    /// <summary>Only the world needs multisampling: the flat pictures over it have smooth edges of their own and cost far less without.</summary>
    private static int LastCommandInWorld(RenderFrame frame, in RenderPass lastPass)
    {
        var last = lastPass.FirstCommand + lastPass.CommandCount - 1;
        while (last >= 0 && frame.Commands[last] is { Space: RenderSpace.Screen, IsSky: false })
        {
            last--;
        }

        return last;
    }

    private void Draw(RenderFrame frame, DrawingSurface surface)
    {
        painter.BeginFrame(frame);
        var passes = frame.Passes;
        for (; passes is [.., { Target: { } target }]; passes = passes[..^1])
        {
            DrawPasses(frame, passes[^1..], textures.SurfaceOf(target), passes[^1].Camera!.Background, int.MaxValue);
        }

        DrawPasses(frame, passes, surface, frame.Background, LastCommandInWorld(frame, passes[^1]));
        if (painter.EndFrame() | textures.EndFrame())
        {
            NativeHeap.GiveBackFreePages();
        }
    }

    private void DrawPasses(RenderFrame frame, ReadOnlySpan<RenderPass> passes, DrawingSurface surface, Color background, int lastInWorld)
    {
        surface.Begin(background, multisampled: lastInWorld >= passes[0].FirstCommand);
        foreach (ref readonly var pass in passes)
        {
            if (pass.CommandCount > 0 && pass.FirstCommand <= lastInWorld)
            {
                gl.DepthMask(1);
                gl.Clear(GlEnum.DepthBit);
            }

            for (var i = pass.FirstCommand; i < pass.FirstCommand + pass.CommandCount; i++)
            {
                if (i > lastInWorld)
                {
                    surface.Resolve();
                }

                painter.Paint(frame.Commands[i], pass);
            }
        }

        surface.Resolve();
    }
}
