namespace Zumi.Desktop.Drawing;

/// <summary>Puts the engine's textures before the shader, uploading them as needed.</summary>
internal sealed unsafe class TextureBinder
{
    private readonly Gl gl;
    private readonly GpuCache<Texture, GpuTexture> pictures;
    private readonly GpuCache<Texture, DrawingSurface> targets;
    private readonly List<GpuTexture> wanted = [];
    private readonly uint clamping;
    private readonly uint repeating;
    private readonly uint clampingFirstLevel;
    private readonly uint repeatingFirstLevel;

    public TextureBinder(Gl gl, bool inSoftware, int framesKept)
    {
        this.gl = gl;
        pictures = new(texture => new GpuTexture(gl, texture), framesKept);
        targets = new(texture => new DrawingSurface(gl, texture.Width, texture.Height, DrawingSurface.SmoothSamples), framesKept);

        // Blending two mipmaps doubles the cost of every textured pixel in software.
        var filter = inSoftware ? GlEnum.LinearMipmapNearest : GlEnum.LinearMipmapLinear;
        clamping = Sampler(filter, GlEnum.ClampToEdge);
        repeating = Sampler(filter, GlEnum.Repeat);
        clampingFirstLevel = Sampler(GlEnum.Linear, GlEnum.ClampToEdge);
        repeatingFirstLevel = Sampler(GlEnum.Linear, GlEnum.Repeat);
    }

    /// <summary>
    /// The surface a camera draws the target on, as many pixels across as the target covers in the window: a target is sized in
    /// canvas units, and a window smaller than the canvas would throw most of a full-sized one away when it is shown. It is made
    /// again when the window's scale changes, and it is never larger than the target itself. It takes as many samples as the
    /// picture that it is shown in: a live model in the interface is a part of the world, whose edges are smoothed or not together.
    /// </summary>
    public DrawingSurface SurfaceOf(Texture target, float scale, int samples)
    {
        var (width, height) = (PixelsFor(target.Width, scale), PixelsFor(target.Height, scale));
        if (targets.Holds(target) && targets[target] is var kept && (kept.Width, kept.Height, kept.Samples) == (width, height, samples))
        {
            return kept;
        }

        return targets.Replace(target, new DrawingSurface(gl, width, height, samples));
    }

    /// <summary>
    /// Where a camera last drew on the surface of a target, in the target's coordinates from 0 to 1, with the pixels around it that
    /// a pixel of the screen blends in; nothing when that may be all of it.
    /// </summary>
    public (Vector2 Low, Vector2 High)? DrawnOn(Texture texture)
    {
        if (!texture.IsTarget || !targets.Holds(texture) || targets[texture] is not { } surface
            || surface.Drawn == new PixelBox(0, 0, surface.Width, surface.Height))
        {
            return null;
        }

        const float Blended = 1.5f;
        var size = new Vector2(surface.Width, surface.Height);
        var (left, bottom, right, top) = surface.Drawn;
        return ((new Vector2(left, bottom) - new Vector2(Blended)) / size, (new Vector2(right, top) + new Vector2(Blended)) / size);
    }

    internal static int PixelsFor(int units, float scale) => Math.Clamp((int)MathF.Ceiling(units * scale - .01f), 1, units);

    /// <param name="firstLevelOnly">Whether the picture is drawn no smaller than its pixels, so that its smaller levels can be left unread.</param>
    public void Bind(TextureUnit unit, Texture texture, bool tiled = false, bool firstLevelOnly = false)
    {
        gl.ActiveTexture(GlEnum.Texture0 + (uint)unit);
        var repeats = tiled || texture.Repeats;
        gl.BindSampler((uint)unit, firstLevelOnly ? (repeats ? repeatingFirstLevel : clampingFirstLevel) : repeats ? repeating : clamping);
        if (texture.IsTarget && targets.Holds(texture))
        {
            targets[texture].BindPicture();
        }
        else
        {
            pictures[texture].Bind();
        }
    }

    /// <summary>Counts the texture as drawn, so that it stays on the device.</summary>
    public void Keep(Texture? texture)
    {
        if (texture is null || (texture.IsTarget && !targets.Holds(texture)))
        {
            return;
        }

        if (texture.IsTarget)
        {
            _ = targets[texture];
        }
        else
        {
            _ = pictures[texture];
        }
    }

    /// <summary>Notes a picture that the frame about to be drawn shows, so that it is made ready with the others not yet uploaded.</summary>
    public void Want(Texture? texture)
    {
        if (texture is { IsTarget: false } && pictures[texture] is { IsOutOfDate: true } copy && !wanted.Contains(copy))
        {
            wanted.Add(copy);
        }
    }

    /// <summary>Begins to make a picture ready on another core, ahead of the frame that will show it.</summary>
    public void Foresee(Texture texture)
    {
        if (texture is { IsTarget: false } && pictures[texture] is { IsOutOfDate: true } copy)
        {
            copy.PrepareAhead();
        }
    }

    /// <summary>Makes the pictures noted ready side by side, so that the drawing thread only hands them to the device.</summary>
    public void PrepareWanted()
    {
        if (wanted.Count > 1)
        {
            Parallel.ForEach(wanted, static copy => copy.Prepare());
        }
    }

    /// <summary>Lets go of what was made ready for pictures that the frame did not draw after all.</summary>
    public void ForgetWanted()
    {
        foreach (var copy in wanted)
        {
            copy.Forget();
        }

        wanted.Clear();
    }

    public void Clear()
    {
        ForgetWanted();
        pictures.Clear();
        targets.Clear();
    }

    /// <summary>Tells whether it let any picture go.</summary>
    public bool EndFrame() => pictures.EndFrame() | targets.EndFrame();

    private uint Sampler(uint filter, uint wrap)
    {
        var sampler = Gl.Create(gl.GenSamplers);
        gl.SamplerParameteri(sampler, GlEnum.MinFilter, filter);
        gl.SamplerParameteri(sampler, GlEnum.WrapS, wrap);
        gl.SamplerParameteri(sampler, GlEnum.WrapT, wrap);
        return sampler;
    }
}
