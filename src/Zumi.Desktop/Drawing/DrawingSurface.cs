using System.Runtime.InteropServices;

namespace Zumi.Desktop.Drawing;

/// <summary>
/// An off-screen picture. It is drawn multisampled until it is resolved, and plainly from then on. Without samples the world is
/// drawn straight into the picture, with depths of its own, and resolving it copies nothing.
/// </summary>
internal sealed unsafe class DrawingSurface : IDisposable
{
    public const int SmoothSamples = 4;

    private readonly Gl gl;
    private readonly uint picture;
    private readonly uint plain;
    private readonly uint smooth;
    private readonly uint smoothColor;
    private readonly uint smoothDepth;
    private readonly Viewport view;
    private bool resolved;

    /// <param name="view">Where the picture that is drawn lies on it, in its pixels; by default it covers it exactly.</param>
    public DrawingSurface(Gl gl, int width, int height, int samples, Viewport? view = null)
    {
        (this.gl, Width, Height, Samples, Drawn) = (gl, width, height, samples, new PixelBox(0, 0, width, height));
        this.view = view ?? new Viewport(0, 0, width, height);
        picture = Gl.Create(gl.GenTextures);
        BindPicture();
        gl.TexImage2D(GlEnum.Texture2D, 0, GlEnum.Rgba8, width, height, 0, GlEnum.Rgba, GlEnum.UnsignedByte, null);
        gl.TexParameteri(GlEnum.Texture2D, GlEnum.MaxLevel, 0);
        plain = Gl.Create(gl.GenFramebuffers);
        gl.BindFramebuffer(GlEnum.Framebuffer, plain);
        gl.FramebufferTexture2D(GlEnum.Framebuffer, GlEnum.ColorAttachment, GlEnum.Texture2D, picture, 0);

        if (samples == 0)
        {
            smooth = plain;
            smoothDepth = AttachBuffer(GlEnum.DepthAttachment, GlEnum.Depth24, samples);
            return;
        }

        smooth = Gl.Create(gl.GenFramebuffers);
        gl.BindFramebuffer(GlEnum.Framebuffer, smooth);
        smoothColor = AttachBuffer(GlEnum.ColorAttachment, GlEnum.Rgba8, samples);
        smoothDepth = AttachBuffer(GlEnum.DepthAttachment, GlEnum.Depth24, samples);
    }

    /// <summary>
    /// The window's own picture where a rectangle of it lies, drawn into without smooth edges. It keeps nothing from one frame to
    /// the next, and has nothing to free.
    /// </summary>
    private DrawingSurface(Gl gl, Viewport inWindow)
    {
        (this.gl, Width, Height, Drawn, view) = (gl, inWindow.Width, inWindow.Height, new PixelBox(0, 0, inWindow.Width, inWindow.Height), inWindow);
        IsWindow = true;
    }

    public int Width { get; }
    public int Height { get; }
    public int Samples { get; }

    /// <summary>Whether it is the window's own picture, which the window shows as it is drawn.</summary>
    public bool IsWindow { get; }

    /// <summary>Where the picture drawn on it starts, in the pixels of what it is drawn into.</summary>
    public (int X, int Y) Origin => (view.X, view.Y);

    public static DrawingSurface InWindow(Gl gl, Rect area) => new(gl, new Viewport((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height));

    /// <summary>Where the last picture drawn on it is not clear, as far as is known.</summary>
    public PixelBox Drawn { get; set; }

    public void BindPicture() => gl.BindTexture(GlEnum.Texture2D, picture);

    /// <summary>Clears it and makes it the place to draw. Only a start for the world has depths to test against.</summary>
    public void Begin(Color background, bool multisampled)
    {
        resolved = !multisampled;
        gl.BindFramebuffer(GlEnum.Framebuffer, multisampled ? smooth : plain);
        gl.Viewport(view.X, view.Y, view.Width, view.Height);
        if (IsWindow)
        {
            // Only its rectangle: the bars around it are the window's.
            gl.Enable(GlEnum.ScissorTest);
            gl.Scissor(view.X, view.Y, view.Width, view.Height);
            Clear(background);
            gl.Disable(GlEnum.ScissorTest);
            return;
        }

        Clear(background);
    }

    /// <summary>Makes a rectangle of its pixels the place that the next calls fill, as if it were all of a picture; all of it again without one.</summary>
    public void Aim(PixelBox? part)
    {
        var (x, y, width, height) = part is { } box ? (view.X + box.Left, view.Y + box.Bottom, box.Width, box.Height) : (view.X, view.Y, view.Width, view.Height);
        gl.Viewport(x, y, width, height);
    }

    /// <summary>Makes its plain picture the place to draw, over what it already shows.</summary>
    public void Continue()
    {
        resolved = true;
        gl.BindFramebuffer(GlEnum.Framebuffer, plain);
        gl.Viewport(view.X, view.Y, view.Width, view.Height);
    }

    /// <summary>Copies a part of its plain picture to the same place on another surface of its size.</summary>
    public void CopyTo(DrawingSurface other, PixelBox part)
    {
        gl.BindFramebuffer(GlEnum.ReadFramebuffer, plain);
        gl.BindFramebuffer(GlEnum.DrawFramebuffer, other.plain);
        gl.BlitFramebuffer(part.Left, part.Bottom, part.Right, part.Top, part.Left, part.Bottom, part.Right, part.Top, GlEnum.ColorBit, GlEnum.Nearest);
    }

    /// <summary>
    /// Copies a part of it to the same place on another surface of its size and samples, and makes that the place to draw: its
    /// multisampled picture with its depths while the world is still being drawn, its plain picture once it has been resolved.
    /// </summary>
    public void Lend(DrawingSurface other, PixelBox part)
    {
        var from = resolved ? plain : smooth;
        var to = resolved ? other.plain : other.smooth;
        gl.BindFramebuffer(GlEnum.ReadFramebuffer, from);
        gl.BindFramebuffer(GlEnum.DrawFramebuffer, to);
        var bits = GlEnum.ColorBit | (resolved ? 0 : GlEnum.DepthBit);
        gl.BlitFramebuffer(part.Left, part.Bottom, part.Right, part.Top, part.Left, part.Bottom, part.Right, part.Top, bits, GlEnum.Nearest);
        other.resolved = resolved;
        gl.BindFramebuffer(GlEnum.Framebuffer, to);
        gl.Viewport(other.view.X, other.view.Y, other.view.Width, other.view.Height);
    }

    /// <param name="part">Where it was drawn, if not all over: the rest of the plain picture is still that of an older frame.</param>
    public void Resolve(PixelBox? part = null)
    {
        if (!resolved)
        {
            resolved = true;
            if (smooth == plain)
            {
                return;
            }

            var (left, bottom, right, top) = part ?? new PixelBox(0, 0, Width, Height);
            gl.BindFramebuffer(GlEnum.DrawFramebuffer, plain);
            gl.BlitFramebuffer(left, bottom, right, top, left, bottom, right, top, GlEnum.ColorBit, GlEnum.Nearest);
            gl.BindFramebuffer(GlEnum.Framebuffer, plain);
        }
    }

    /// <summary>Copies it into a rectangle of the window and fills the rest with a colour.</summary>
    public void Show(Rect area, Color bars)
    {
        FillBars(area, bars);

        var (x, y, width, height) = ((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        gl.BindFramebuffer(GlEnum.ReadFramebuffer, plain);
        gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + width, y + height, GlEnum.ColorBit, width == Width ? GlEnum.Nearest : GlEnum.Linear);
    }

    /// <summary>Fills the window around a rectangle with a colour, where the rectangle does not reach its edges.</summary>
    public void FillBars(Rect area, Color bars)
    {
        gl.BindFramebuffer(GlEnum.DrawFramebuffer, 0);
        if (area.X > 0 || area.Y > 0)
        {
            Clear(bars);
        }
    }

    /// <summary>Copies only those parts of it into the window, at the same place in the rectangle that it fills there.</summary>
    public void ShowParts(Rect area, ChangedParts parts)
    {
        gl.BindFramebuffer(GlEnum.DrawFramebuffer, 0);
        gl.BindFramebuffer(GlEnum.ReadFramebuffer, plain);
        var (x, y) = ((int)area.X, (int)area.Y);
        for (var i = 0; i < parts.Count; i++)
        {
            var (left, bottom, right, top) = parts[i];
            gl.BlitFramebuffer(left, bottom, right, top, x + left, y + bottom, x + right, y + top, GlEnum.ColorBit, GlEnum.Nearest);
        }
    }

    /// <summary>Reads it into the texture's own array, which is turned into the engine's pixels where it lies.</summary>
    public Texture Read()
    {
        var rgba = new byte[Width * Height * 4];
        gl.BindFramebuffer(GlEnum.ReadFramebuffer, plain);
        fixed (byte* start = rgba)
        {
            gl.ReadPixels(0, 0, Width, Height, GlEnum.Rgba, GlEnum.UnsignedByte, start);
        }

        DevicePixels.FromDevice(MemoryMarshal.Cast<byte, PackedColor>(rgba.AsSpan()), Width);
        return new Texture(Width, Height, rgba);
    }

    public void Dispose()
    {
        if (IsWindow)
        {
            return;
        }

        Gl.Delete(gl.DeleteFramebuffers, plain);
        if (smooth != plain)
        {
            Gl.Delete(gl.DeleteFramebuffers, smooth);
            Gl.Delete(gl.DeleteRenderbuffers, smoothColor);
        }

        Gl.Delete(gl.DeleteRenderbuffers, smoothDepth);
        Gl.Delete(gl.DeleteTextures, picture);
    }

    private void Clear(Color color)
    {
        var premultiplied = color.Premultiplied();
        gl.ClearColor(premultiplied.X, premultiplied.Y, premultiplied.Z, premultiplied.W);
        gl.Clear(GlEnum.ColorBit);
    }

    private uint AttachBuffer(uint attachment, uint format, int samples)
    {
        var buffer = Gl.Create(gl.GenRenderbuffers);
        gl.BindRenderbuffer(GlEnum.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(GlEnum.Renderbuffer, samples, format, Width, Height);
        gl.FramebufferRenderbuffer(GlEnum.Framebuffer, attachment, GlEnum.Renderbuffer, buffer);
        return buffer;
    }
}

/// <summary>A rectangle of a surface's pixels, from its bottom left; it may reach past the surface's edges.</summary>
internal readonly record struct Viewport(int X, int Y, int Width, int Height);
