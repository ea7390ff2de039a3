namespace Zumi.Desktop.Drawing;

/// <summary>A picture on the device, with mipmaps.</summary>
internal sealed unsafe class GpuTexture(Gl gl, Texture texture) : IDisposable
{
    private readonly uint id = Gl.Create(gl.GenTextures);
    private int version = -1;
    private PreparedPicture? prepared;
    private Task? ahead;

    /// <summary>Whether the next bind uploads the picture.</summary>
    public bool IsOutOfDate => version != texture.Version;

    public void Bind()
    {
        gl.BindTexture(GlEnum.Texture2D, id);
        if (IsOutOfDate)
        {
            version = texture.Version;
            Prepare();
            Upload(prepared!);
            Forget();
        }
    }

    /// <summary>Makes the picture's pixels ready for the next upload; it needs no device, so it may run on any thread.</summary>
    public void Prepare()
    {
        Settle();
        Make();
    }

    /// <summary>Begins to make the pixels ready on another core; what uses them first waits for the rest.</summary>
    public void PrepareAhead() => ahead ??= Task.Run(Make);

    /// <summary>Lets go of pixels made ready for an upload that did not come.</summary>
    public void Forget()
    {
        Settle();
        prepared?.Dispose();
        prepared = null;
    }

    public void Dispose()
    {
        Forget();
        Gl.Delete(gl.DeleteTextures, id);
    }

    private void Make()
    {
        if (prepared?.Version != texture.Version)
        {
            prepared?.Dispose();
            prepared = PreparedPicture.Of(texture);
        }
    }

    private void Settle()
    {
        if (ahead is { } making)
        {
            ahead = null;
            making.GetAwaiter().GetResult();
        }
    }

    private void Upload(PreparedPicture picture)
    {
        if (picture.Damage is { } damage)
        {
            Log.Error($"The picture '{texture.Name}' cannot be shown: {damage}");
        }

        for (var level = 0; level < picture.Levels.Count; level++)
        {
            var (pixels, width, height) = picture.Levels[level];
            gl.TexImage2D(GlEnum.Texture2D, level, GlEnum.Rgba8, width, height, 0, GlEnum.Rgba, GlEnum.UnsignedByte, (void*)pixels);
        }
    }
}
