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
    private readonly PlayerFocus focus = new();
    private bool mustShowAgain;
    private int errorsSeen;

    // The size that the last picture was drawn for, and how many whole pictures are still owed since it changed.
    private (int Width, int Height) drawnSize;
    private int wholePicturesOwed;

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
        XErrors.Catch();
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

    /// <summary>
    /// The window's size in its pixels. The X server's own word comes first: the window library's can lag behind a storm of
    /// resizes, and the renderer fills what the server says.
    /// </summary>
    public (int Width, int Height) Size => sight.Size ?? (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    private (int Width, int Height) AskSize() => sight.AskSize() ?? (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>How many frames have been drawn, wholly or in part, and how many of them wholly.</summary>
    public (long Drawn, long Whole) Pictures { get; private set; }

    /// <summary>How much of the picture the last frame drawn drew anew, from 0 to 1.</summary>
    public float LastShareDrawn => device.LastShareDrawn;

    /// <summary>How many live models the last frame drawn drew straight onto the screen rather than into their pictures.</summary>
    public int ModelsDrawnInPlace => device.ModelsInPlace;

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
        mustShowAgain |= sight.Update() | AnswerRefusals();
        KeepMinimumSize();
        input.Forward(host.Input, Letterbox(Size.Width, Size.Height), sight.Reshapes);
        host.SetFocus(focus.Update(Raylib.IsWindowFocused(), sight.IsMapped && !IsMinimized));
        host.SetSeen(IsSeen);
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

    /// <summary>Logs what the X server has refused since the last frame, and has the picture shown whole again.</summary>
    private bool AnswerRefusals()
    {
        var (count, error, request, minor) = XErrors.Seen;
        if (count == errorsSeen)
        {
            return false;
        }

        Log.Warning($"The X server refused {count - errorsSeen} request(s) of the window (error {error}, request {request}.{minor}); its picture is shown whole again.");
        errorsSeen = count;
        return true;
    }

    /// <summary>
    /// The size limit is only a hint to the window manager, and a display without one, or a tool that resizes the window, ignores it.
    /// </summary>
    private void KeepMinimumSize()
    {
        var (width, height) = Size;
        if ((width < MinWidth || height < MinHeight) && !Raylib.IsWindowMinimized())
        {
            Raylib.SetWindowSize(Math.Max(width, MinWidth), Math.Max(height, MinHeight));
        }
    }

    private void Draw(Graphics graphics)
    {
        var start = Stopwatch.GetTimestamp();
        var size = AskSize();
        if (size != drawnSize)
        {
            // The software renderer sizes its back buffer at the first picture after a whole one: the picture after a change
            // may still go out at the old size, and only the next one is sure to fill the window.
            (drawnSize, wholePicturesOwed) = (size, 2);
        }

        var whole = mustShowAgain || wholePicturesOwed > 0;
        var area = Letterbox(size.Width, size.Height);
        var redrawn = device.Show(graphics.Compose(), area, smoothing.IsOn, showParts: partCopier is not null && !whole);
        if (redrawn == Redrawn.Nothing && !(whole && device.ShowAgain(area)))
        {
            return;
        }

        mustShowAgain = false;
        wholePicturesOwed = Math.Max(0, wholePicturesOwed - 1);
        if (device.PartsShown is { } parts)
        {
            // A size that has changed while the picture was drawn is drawn for whole in the next frame, rather than copied from
            // a back buffer that no longer matches the window.
            if (AskSize() == size)
            {
                partCopier!.Copy(parts, ((int)area.X, (int)area.Y), size);
            }
            else
            {
                mustShowAgain = true;
            }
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
