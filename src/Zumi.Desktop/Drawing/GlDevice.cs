using Zumi.Engine.Rendering.Frames;

namespace Zumi.Desktop.Drawing;

/// <summary>Draws composed frames with OpenGL, into the window or into a picture.</summary>
internal sealed unsafe class GlDevice : IGraphicsDevice
{
    private static readonly Color Bars = new(.2f, .16f, .28f, 1);

    private readonly Gl gl = new();
    private readonly int drawingThread = Environment.CurrentManagedThreadId;
    private readonly TextureBinder textures;
    private readonly CommandPainter painter;
    private readonly FrameChanges changes = new();
    private readonly ChangedParts parts = new();
    private DrawingSurface? screen;

    // What the screen showed under a popup's veil when the veil came to rest.
    private DrawingSurface? under;
    private bool hasUnder;

    // The picture of the frame's first commands, which the last frames drew alike: the walls and the furniture behind an idle pet.
    // A changed part starts from its pixels and depths and draws only the commands after them.
    private DrawingSurface? still;
    private readonly SettledCommands settled = new();

    // Live models drawn straight onto the surface in this frame, and the pictures that they were not drawn into since.
    private readonly List<ModelInPlace> inPlace = [];
    private readonly HashSet<Texture> outOfDate = [];

    // Where the window last took a whole picture: parts are shown only where the rest of it lies.
    private Rect shownArea;

    // Whole pictures one after another, as while a picture that fills the screen turns, go straight into the window when edges are
    // not smoothed: the copy of the screen's surface into the window costs a pass over every pixel. The surface then lags behind,
    // and is drawn whole again before anything is drawn on it in parts or shown from it.
    private const int WholeBeforeStraight = 2;
    private DrawingSurface? inWindow;
    private int wholeInARow;
    private RenderFrame? lagsBehind;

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

    /// <summary>How much of the picture the last frame drawn drew anew, from 0 to 1.</summary>
    public float LastShareDrawn { get; private set; }

    /// <summary>How many live models the last frame drawn drew straight onto the surface.</summary>
    public int ModelsInPlace => inPlace.Count;

    /// <summary>
    /// The parts of the picture that the last frame put into the window's back buffer, when it put only them; otherwise the whole
    /// picture went there. The rest of the back buffer then holds nothing to be trusted.
    /// </summary>
    public ChangedParts? PartsShown { get; private set; }

    /// <summary>
    /// Draws into a rectangle of the window, given in pixels, as far as the frame differs from the picture already there, and tells
    /// how much was drawn. When nothing was, the window still shows the last picture and needs no new one.
    /// </summary>
    /// <param name="showParts">Whether the window can take just the parts that changed into the picture on the screen.</param>
    public Redrawn Show(RenderFrame frame, Rect area, bool smooth, bool showParts = false)
    {
        PartsShown = null;
        var (width, height) = (Math.Max(1, (int)area.Width), Math.Max(1, (int)area.Height));
        var samples = smooth ? DrawingSurface.SmoothSamples : 0;
        if (screen is null || (screen.Width, screen.Height, screen.Samples) != (width, height, samples))
        {
            screen?.Dispose();
            screen = new DrawingSurface(gl, width, height, samples);
            changes.Forget();
            hasUnder = false;
            shownArea = default;
            settled.Forget();
            lagsBehind = null;
        }

        changes.Find(frame, width, height, parts, canFreeze: hasUnder && lagsBehind is null);
        settled.Take(changes.SameAtStart);

        var all = new PixelBox(0, 0, width, height);
        // A frame that would not go straight into the window draws the surface whole first; it counts for none of a run of whole ones.
        var catchesUp = lagsBehind is not null && !(parts.Covers(all) && changes.VeilAt < 0);
        if (catchesUp)
        {
            parts.Clear();
            parts.Add(all);
            lagsBehind = null;
        }

        if (parts.IsEmpty)
        {
            return Redrawn.Nothing;
        }

        var whole = !changes.IsFrozen && (parts.Covers(all) || changes.VeilAt >= 0);
        LastShareDrawn = whole ? 1 : parts.ShareOf(all);
        PrepareNewPictures(frame);
        wholeInARow = whole && !catchesUp ? wholeInARow + 1 : 0;
        if (whole && samples == 0 && changes.VeilAt < 0 && wholeInARow > WholeBeforeStraight)
        {
            DrawStraight(frame, area);
            return Redrawn.Whole;
        }

        if (changes.IsFrozen)
        {
            DrawOverVeil(frame, screen);
        }
        else
        {
            Draw(frame, screen, width / (float)Screen.Width, whole ? null : parts);
        }

        painter.ForgetWanted();

        changes.Keep();
        if (showParts && !whole && area == shownArea)
        {
            screen.ShowParts(area, parts);
            PartsShown = parts;
        }
        else
        {
            screen.Show(area, Bars);
        }

        shownArea = area;
        return whole ? Redrawn.Whole : Redrawn.Part;
    }

    /// <inheritdoc/>
    /// <remarks>Only the drawing thread may ask, since the device's copy of the picture is made there.</remarks>
    public void Foresee(Texture texture)
    {
        if (Environment.CurrentManagedThreadId == drawingThread)
        {
            textures.Foresee(texture);
        }
    }

    /// <summary>The picture that the window shows, as it was drawn; absent before the first.</summary>
    public Texture? ReadShown()
    {
        CatchUp();
        return screen?.Read();
    }

    /// <summary>Draws the frame last drawn straight into the window on the screen's surface too.</summary>
    private void CatchUp()
    {
        if (lagsBehind is { } shown && screen is not null)
        {
            Draw(shown, screen, screen.Width / (float)Screen.Width);
            lagsBehind = null;
        }
    }

    /// <summary>Draws a whole frame into the window's own picture, where its rectangle lies, rather than on the screen's surface.</summary>
    private void DrawStraight(RenderFrame frame, Rect area)
    {
        if (inWindow is null || (inWindow.Width, inWindow.Height) != (screen!.Width, screen.Height) || area != shownArea)
        {
            inWindow = DrawingSurface.InWindow(gl, area);
        }

        screen!.FillBars(area, Bars);
        Draw(frame, inWindow, screen.Width / (float)Screen.Width);
        painter.ForgetWanted();
        changes.Keep();
        (lagsBehind, shownArea) = (frame, area);
    }

    /// <summary>Puts the last picture into the window again, as after the window was hidden or covered.</summary>
    public bool ShowAgain(Rect area)
    {
        if (screen is null || (screen.Width, screen.Height) != (Math.Max(1, (int)area.Width), Math.Max(1, (int)area.Height)))
        {
            return false;
        }

        CatchUp();
        screen.Show(area, Bars);
        shownArea = area;
        return true;
    }

    /// <summary>Frees the copies of everything drawn so far, and the pictures kept of its frames: the game that owned them has gone.</summary>
    public void Clear()
    {
        painter.Clear();
        textures.Clear();
        changes.Release();
        (under, still) = (Free(under), Free(still));
        settled.Forget();
        inPlace.Clear();
        outOfDate.Clear();
        (hasUnder, wholeInARow, lagsBehind, inWindow) = (false, 0, null, null);
        NativeHeap.GiveBackFreePages();

        static DrawingSurface? Free(DrawingSurface? surface)
        {
            surface?.Dispose();
            return null;
        }
    }

    public Texture Capture(RenderFrame frame, int width, int height, Rect part)
    {
        // A surface of the part's size, with the whole frame placed so that the part falls on it, holds a photo's few
        // pixels rather than all of the canvas: four samples and their depths are 32 bytes a pixel while it is drawn.
        var (left, bottom) = ((int)part.X, (int)part.Y);
        using var surface = new DrawingSurface(gl, (int)part.Width, (int)part.Height, DrawingSurface.SmoothSamples, new(-left, -bottom, width, height));
        Draw(frame, surface, width / (float)Screen.Width);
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

    /// <param name="scale">The window's pixels to a unit of the canvas, which the pictures that cameras draw are sized in.</param>
    /// <param name="changed">Where the surface shows an older frame, if not all over; only what falls there is drawn again.</param>
    private void Draw(RenderFrame frame, DrawingSurface surface, float scale, ChangedParts? changed = null)
    {
        painter.BeginFrame(frame, surface.Width, surface.Height, scale, surface.IsWindow ? surface.Origin : default);
        var passes = frame.Passes;
        inPlace.Clear();
        for (; passes is [.., { Target: { } target }]; passes = passes[..^1])
        {
            if (surface.Samples == 0 && ModelInPlace.Of(frame, passes[^1], surface.Width, surface.Height, scale) is { } place)
            {
                inPlace.Add(place);
                Keep(frame, passes[^1]);
                outOfDate.Add(target);
                continue;
            }

            // In parts, only the pictures that changed are drawn again; the rest are kept as they are.
            var onTarget = textures.SurfaceOf(target, scale, surface.Samples);
            if (changed is null || outOfDate.Remove(target) | changes.ChangedTargets.Contains(target))
            {
                DrawTarget(frame, passes[^1..], onTarget);
            }
            else
            {
                Keep(frame, passes[^1]);
            }
        }

        var lastInWorld = LastCommandInWorld(frame, passes[^1]);
        if (changed is null)
        {
            DrawPasses(frame, passes, surface, frame.Background, lastInWorld, null);
        }
        else
        {
            if (settled.ToKeep() is var until and > 0)
            {
                KeepStill(frame, passes, surface, lastInWorld, until);
            }

            for (var i = 0; i < changed.Count; i++)
            {
                var box = changed[i];
                gl.Enable(GlEnum.ScissorTest);
                gl.Scissor(box.Left, box.Bottom, box.Width, box.Height);
                DrawPasses(frame, passes, surface, frame.Background, lastInWorld, box, settled.Kept);
            }

            gl.Disable(GlEnum.ScissorTest);
        }

        if (painter.EndFrame() | textures.EndFrame())
        {
            NativeHeap.GiveBackFreePages();
        }
    }

    /// <summary>Draws the picture that a camera draws for the interface, and notes where on it the camera left anything.</summary>
    private void DrawTarget(RenderFrame frame, ReadOnlySpan<RenderPass> pass, DrawingSurface onTarget)
    {
        var background = pass[0].Camera!.Background;
        DrawPasses(frame, pass, onTarget, background, int.MaxValue, null);
        var drawn = new PixelBox(0, 0, onTarget.Width, onTarget.Height);
        if (background.A <= 0)
        {
            drawn = PixelBox.Empty;
            foreach (ref readonly var command in frame.Commands.Slice(pass[0].FirstCommand, pass[0].CommandCount))
            {
                drawn = drawn.Union(ScreenPlace.Of(command, pass[0], frame.Vertices, onTarget.Width, onTarget.Height));
            }
        }

        onTarget.Drawn = drawn;
    }

    // The first picture of a screen brings many pictures that the device has not had; they are read and halved side by side.
    private void PrepareNewPictures(RenderFrame frame)
    {
        foreach (ref readonly var command in frame.Commands)
        {
            painter.Want(command);
        }

        painter.PrepareWanted();
    }

    private void Keep(RenderFrame frame, in RenderPass pass) => Keep(frame.Commands.Slice(pass.FirstCommand, pass.CommandCount));

    private void Keep(ReadOnlySpan<DrawCommand> commands)
    {
        foreach (ref readonly var command in commands)
        {
            painter.Keep(command);
        }
    }

    private void KeepUnder(DrawingSurface surface)
    {
        if (under is null || (under.Width, under.Height) != (surface.Width, surface.Height))
        {
            under?.Dispose();
            under = new DrawingSurface(gl, surface.Width, surface.Height, 0);
        }

        surface.CopyTo(under, new PixelBox(0, 0, surface.Width, surface.Height));
        surface.Continue();
        hasUnder = true;
    }

    /// <summary>Draws the changed parts of a veil and what lies over it, on the picture kept of what lies under it.</summary>
    private void DrawOverVeil(RenderFrame frame, DrawingSurface surface)
    {
        painter.BeginFrame(frame, surface.Width, surface.Height, surface.Width / (float)Screen.Width);
        var veilAt = changes.VeilAt;
        var places = changes.Places;
        var commands = frame.Commands;
        Keep(commands[..veilAt]);
        var pass = frame.Passes[^1];
        foreach (ref readonly var each in frame.Passes)
        {
            if (each.FirstCommand <= veilAt && veilAt < each.FirstCommand + each.CommandCount)
            {
                pass = each;
            }
            else if (each.Target is { } target && (outOfDate.Remove(target) | changes.ChangedTargets.Contains(target)))
            {
                // A live model on a popup goes on moving over the still picture under its veil.
                DrawTarget(frame, [each], textures.SurfaceOf(target, surface.Width / (float)Screen.Width, surface.Samples));
            }
            else if (each.Target is not null)
            {
                Keep(frame, each);
            }
        }

        gl.Enable(GlEnum.ScissorTest);
        for (var i = 0; i < parts.Count; i++)
        {
            var box = parts[i];
            gl.Scissor(box.Left, box.Bottom, box.Width, box.Height);
            under!.CopyTo(surface, box);
            surface.Continue();
            for (var c = veilAt; c < pass.FirstCommand + pass.CommandCount; c++)
            {
                if (places[c].Overlaps(box))
                {
                    painter.Paint(commands[c], pass, box);
                }
                else
                {
                    painter.Keep(commands[c]);
                }
            }
        }

        gl.Disable(GlEnum.ScissorTest);
        if (painter.EndFrame() | textures.EndFrame())
        {
            NativeHeap.GiveBackFreePages();
        }
    }

    /// <summary>Draws the frame's first commands, which have settled, into a picture of their own for its changed parts to start from.</summary>
    private void KeepStill(RenderFrame frame, ReadOnlySpan<RenderPass> passes, DrawingSurface surface, int lastInWorld, int until)
    {
        if (still is null || (still.Width, still.Height, still.Samples) != (surface.Width, surface.Height, surface.Samples))
        {
            still?.Dispose();
            still = new DrawingSurface(gl, surface.Width, surface.Height, surface.Samples);
        }

        DrawPasses(frame, passes, still, frame.Background, lastInWorld, null, until: until);
        settled.Keep(until);
    }

    /// <param name="from">Where a part starts from the picture of the settled commands, those before it.</param>
    /// <param name="until">The first command not to be drawn: the rest of the picture is left unresolved, for more to be drawn on it.</param>
    private void DrawPasses(
        RenderFrame frame, ReadOnlySpan<RenderPass> passes, DrawingSurface surface, Color background, int lastInWorld, PixelBox? part,
        int from = 0, int until = int.MaxValue)
    {
        if (from > 0 && part is { } start)
        {
            still!.Lend(surface, start);
        }
        else
        {
            surface.Begin(background, multisampled: lastInWorld >= passes[0].FirstCommand);
        }

        var places = changes.Places;
        var veilAt = part is null ? changes.VeilAt : -1;
        foreach (ref readonly var pass in passes)
        {
            if (pass.FirstCommand >= until)
            {
                return;
            }

            if (pass.CommandCount > 0 && pass.FirstCommand <= lastInWorld && pass.FirstCommand >= from)
            {
                gl.DepthMask(1);
                gl.Clear(GlEnum.DepthBit);
            }

            for (var i = pass.FirstCommand; i < pass.FirstCommand + pass.CommandCount; i++)
            {
                if (i >= until)
                {
                    return;
                }

                if (i < from)
                {
                    painter.Keep(frame.Commands[i]);
                    continue;
                }

                if (i > lastInWorld)
                {
                    surface.Resolve(part);
                }

                if (i == veilAt && ReferenceEquals(surface, screen))
                {
                    surface.Resolve(part);
                    KeepUnder(surface);
                }

                if (part is { } box && (!places[i].Overlaps(box) || !ScreenPlace.Reaches(frame.Commands[i], pass, box, surface.Width, surface.Height)))
                {
                    painter.Keep(frame.Commands[i]);
                    continue;
                }

                if (pass.Target is null && InPlaceAt(i) is { } place)
                {
                    DrawInPlace(frame, place, surface, part);
                    continue;
                }

                painter.Paint(frame.Commands[i], pass, part);
            }
        }

        surface.Resolve(part);
    }

    private ModelInPlace? InPlaceAt(int command)
    {
        foreach (var place in inPlace)
        {
            if (place.Command == command)
            {
                return place;
            }
        }

        return null;
    }

    /// <summary>Draws a camera's commands straight onto the surface where its picture would be shown, over what lies there.</summary>
    private void DrawInPlace(RenderFrame frame, in ModelInPlace place, DrawingSurface surface, PixelBox? part)
    {
        var pass = place.Pass;
        var within = part is { } box ? place.Drawn.Within(box) : place.Drawn;
        if (within.IsEmpty)
        {
            Keep(frame, pass);
            return;
        }

        var (x, y) = surface.IsWindow ? surface.Origin : default;
        gl.Enable(GlEnum.ScissorTest);
        gl.Scissor(within.Left + x, within.Bottom + y, within.Width, within.Height);
        gl.DepthMask(1);
        gl.Clear(GlEnum.DepthBit);
        surface.Aim(place.Place);
        foreach (ref readonly var command in frame.Commands.Slice(pass.FirstCommand, pass.CommandCount))
        {
            painter.Paint(command, pass);
        }

        surface.Aim(null);
        if (part is { } whole)
        {
            gl.Scissor(whole.Left, whole.Bottom, whole.Width, whole.Height);
        }
        else
        {
            gl.Disable(GlEnum.ScissorTest);
        }
    }
}
