using System.Runtime.InteropServices;

namespace Zumi.Desktop.Drawing;

/// <summary>A picture on the device, with mipmaps.</summary>
internal sealed unsafe class GpuTexture(Gl gl, Texture texture) : IDisposable
{
    private readonly uint id = Gl.Create(gl.GenTextures);
    private int version = -1;

    public void Bind()
    {
        gl.BindTexture(GlEnum.Texture2D, id);
        if (version != texture.Version)
        {
            version = texture.Version;
            Upload();
        }
    }

    public void Dispose() => Gl.Delete(gl.DeleteTextures, id);

    // A picture is decoded outside the managed heap and let go at once: decoding each into a new array left the large-object
    // heap full of dead pictures between collections.
    private void Upload()
    {
        var length = texture.Width * texture.Height * 4;
        var rgba = NativeMemory.Alloc((nuint)length);
        var pixels = NativeMemory.Alloc((nuint)length);
        try
        {
            Read(new Span<byte>(rgba, length));
            DevicePixels.ToDevice(new Span<byte>(rgba, length), new Span<PackedColor>(pixels, length / 4), texture.Width);
            gl.TexImage2D(GlEnum.Texture2D, 0, GlEnum.Rgba8, texture.Width, texture.Height, 0, GlEnum.Rgba, GlEnum.UnsignedByte, pixels);
            UploadSmallerCopies(new Span<PackedColor>(pixels, length / 4), new Span<PackedColor>(rgba, length / 4));
        }
        finally
        {
            NativeMemory.Free(rgba);
            NativeMemory.Free(pixels);
        }
    }

    /// <param name="spare">As large as the picture, free to be written.</param>
    private void UploadSmallerCopies(Span<PackedColor> picture, Span<PackedColor> spare)
    {
        var (width, height) = (texture.Width, texture.Height);
        for (var level = 1; level < MipmapChain.Levels(texture.Width, texture.Height); level++)
        {
            (width, height) = MipmapChain.Halve(picture, width, height, spare);
            fixed (PackedColor* copy = spare)
            {
                gl.TexImage2D(GlEnum.Texture2D, level, GlEnum.Rgba8, width, height, 0, GlEnum.Rgba, GlEnum.UnsignedByte, copy);
            }

            var written = spare;
            spare = picture;
            picture = written;
        }
    }

    private void Read(Span<byte> rgba)
    {
        try
        {
            texture.ReadPixels(rgba);
        }
        catch (InvalidDataException damage)
        {
            Log.Error($"The picture '{texture.Name}' cannot be shown: {damage.Message}");
            rgba.Clear();
        }
    }
}
