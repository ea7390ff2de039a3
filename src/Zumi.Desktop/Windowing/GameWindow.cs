using System.Diagnostics;
using Raylib_cs;
using Zumi.Desktop.Drawing;

using Texture = Zumi.Engine.Rendering.Texture;

namespace Zumi.Desktop.Windowing;

/// <summary>The one resizable window, with the game letterboxed in it. A <see cref="Display"/> must be connected first.</summary>
public sealed class GameWindow : IDisposable
{
    /// <summary>Half the canvas: the size of shots, and the most that a software renderer is asked to fill.</summary>
    public const int SmallWidth = Screen.Width / 2;
    public const int SmallHeight = Screen.Height / 2;

    /// <summary>The least a player may shrink it to: a third of the canvas, where its 34-pixel text is still about 11 pixels high.</summary>
    public const int MinWidth = Screen.Width / 3;
    public const int MinHeight = Screen.Height / 3;

    private const float ShareOfMonitor = .86f;

    private readonly GlDevice device;
    private readonly WindowInput input;
    private readonly EdgeSmoothing smoothing = new();
    private readonly WindowSight sight;
    private readonly PartCopier? partCopier;
    private bool mustShowAgain;

    // Weak, so that a game that has ended is not kept alive by the window that drew it.
    private WeakReference<Host>? attached;

    /// <param name="fitsMonitor">Otherwise it has the small size.</param>
    /// <param name="framesKept">How long a picture or mesh stays on the graphics device after it was last drawn.</param>
    /// <param name="isHidden">Opened out of sight, until <see cref="Show"/>.</param>
    public GameWindow(bool fitsMonitor = true, int framesKept = 300, bool isHidden = false)
    {
        // Only macOS measures windows in points; elsewhere the monitor's own pixels already make it sharp.
        var density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        NativeHeap.KeepLargeBlocksApart();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        var hidden = isHidden ? ConfigFlags.HiddenWindow : 0;
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | density | hidden);
        Raylib.InitWindow(SmallWidth, SmallHeight, App.Name);
        if (!Raylib.IsWindowReady())
        {
            throw new LaunchException($"{App.Name} could not open its window: it needs OpenGL 3.3.");
        }

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(MinWidth, MinHeight);
        device = new GlDevice(framesKept);
        input = new WindowInput();
        sight = new WindowSight();
        partCopier = PartCopier.ForCurrentWindow();

        if (fitsMonitor)
        {
            FitMonitor();
        }
    }

    public IGraphicsDevice Device => device;

    public bool SmoothsEdges => smoothing.IsOn;

    /// <summary>Keeps edges smooth, or not, whatever drawing costs.</summary>
    public void PinSmoothEdges(bool on) => smoothing.Pin(on);

    public bool IsMinimized => Raylib.IsWindowMinimized();

    /// <summary>False while the window is minimised, unmapped or wholly covered: then nothing that it draws can be seen.</summary>
    public bool IsSeen => !IsMinimized && sight.IsSeen;

    /// <summary>How many frames have been drawn, wholly or in part, and how many of them wholly.</summary>
    public (long Drawn, long Whole) Pictures { get; private set; }

    /// <summary>The picture that the window shows now, the letterbox left out; absent before the first.</summary>
    public Texture? ReadShown() => device.ReadShown();

    /// <summary>Makes the host draw here.</summary>
    public void Attach(Host host)
    {
        if (attached is not null && (!attached.TryGetTarget(out var last) || last != host))
        {
            device.Clear();
        }

        attached = new WeakReference<Host>(host);

        // What the device keeps of a game's frames names that game's objects: it is let go when the game ends, not when the next
        // one comes.
        host.Quitting += () =>
        {
            if (attached.TryGetTarget(out var current) && current == host)
            {
                device.Clear();
            }
        };
        using var scope = host.Enter();
        var graphics = Host.Get<Graphics>();
        graphics.Device = device;
        host.Draw = () => Draw(graphics);
        if (!host.IsHeadless)
        {
            host.Provide<IClipboard>(new WindowClipboard());
        }
    }

    /// <summary>Hands the host its input, the focus, and the wish to close.</summary>
    public void ReadEvents(Host host)
    {
        Raylib.PollInputEvents();
        mustShowAgain |= sight.Update();
        KeepMinimumSize();
        input.Forward(host.Input, Letterbox(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        host.SetFocus(Raylib.IsWindowFocused() && !IsMinimized);
        if (Raylib.WindowShouldClose())
        {
            host.RequestQuit();
        }
    }

    public unsafe void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.ReadPixels())
        {
            var format = PixelFormat.UncompressedR8G8B8A8;
            Raylib.SetWindowIcon(new Raylib_cs.Image { Data = pixels, Width = icon.Width, Height = icon.Height, Mipmaps = 1, Format = format });
        }
    }

    public void Show() => Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

    public void Dispose()
    {
        sight.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>Where the canvas lies in a window of that size, in its pixels from the top left.</summary>
    public static Rect Letterbox(int width, int height)
    {
        var scale = MathF.Min((float)width / Screen.Width, (float)height / Screen.Height);
        var size = Vector2.Round(Screen.Size * scale);
        return new Rect(MathF.Floor((width - size.X) / 2), MathF.Floor((height - size.Y) / 2), size.X, size.Y);
    }

    /// <summary>
    /// The size limit is only a hint to the window manager, and a display without one, or a tool that resizes the window, ignores it.
    /// </summary>
    private static void KeepMinimumSize()
    {
        var (width, height) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if ((width < MinWidth || height < MinHeight) && !Raylib.IsWindowMinimized())
        {
            Raylib.SetWindowSize(Math.Max(width, MinWidth), Math.Max(height, MinHeight));
        }
    }

    private void Draw(Graphics graphics)
    {
        var start = Stopwatch.GetTimestamp();
        var area = Letterbox(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var redrawn = device.Show(graphics.Compose(), area, smoothing.IsOn, showParts: partCopier is not null && !mustShowAgain);
        if (redrawn == Redrawn.Nothing && !(mustShowAgain && device.ShowAgain(area)))
        {
            return;
        }

        mustShowAgain = false;
        if (device.PartsShown is { } parts)
        {
            partCopier!.Copy(parts, ((int)area.X, (int)area.Y));
        }
        else
        {
            Raylib.SwapScreenBuffer();
        }

        Pictures = (Pictures.Drawn + (redrawn == Redrawn.Nothing ? 0 : 1), Pictures.Whole + (redrawn == Redrawn.Whole ? 1 : 0));

        // A picture drawn in parts is judged by what it would have cost drawn whole, which a still room never is: smooth edges
        // that a software renderer could not afford for the whole picture are not kept on because little of it moves.
        if (device.InSoftware && redrawn != Redrawn.Nothing)
        {
            smoothing.Record(Stopwatch.GetElapsedTime(start) / Math.Max(device.LastShareDrawn, .01f));
        }
    }

    private void FitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var steps = (int)(Math.Min(room.Y * ShareOfMonitor, device.InSoftware ? SmallHeight : Screen.Height) / 16);
        if (steps > 0)
        {
            var corner = Raylib.GetMonitorPosition(monitor) + (room - new Vector2(9, 16) * steps) / 2;
            Raylib.SetWindowSize(9 * steps, 16 * steps);
            Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        }
    }
}
