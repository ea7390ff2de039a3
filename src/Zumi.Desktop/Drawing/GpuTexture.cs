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
            Upload(Readable());
        }
    }

    public void Dispose() => Gl.Delete(gl.DeleteTextures, id);

    private byte[] Readable()
    {
        try
        {
            return texture.ReadPixels();
        }
        catch (InvalidDataException damage)
        {
            Log.Error($"The picture '{texture.Name}' cannot be shown: {damage.Message}");
            return new byte[texture.Width * texture.Height * 4];
        }
    }

    private void Upload(byte[] rgba)
    {
        var pixels = NativeMemory.Alloc((nuint)rgba.Length);
        DevicePixels.ToDevice(rgba, new Span<PackedColor>(pixels, rgba.Length / 4), texture.Width);
        gl.TexImage2D(GlEnum.Texture2D, 0, GlEnum.Rgba8, texture.Width, texture.Height, 0, GlEnum.Rgba, GlEnum.UnsignedByte, pixels);
        gl.GenerateMipmap(GlEnum.Texture2D);
        NativeMemory.Free(pixels);
    }
}
