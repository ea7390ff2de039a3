using System.Runtime.InteropServices;

namespace Zumi.Desktop.Drawing;

/// <summary>
/// A picture read, put in the device's form and halved down to a single pixel on the processor, ready to be handed to the
/// device. None of it needs the drawing thread, so the pictures that a frame shows for the first time are made ready side by
/// side on other cores; one after another on the drawing thread, they held up the first picture of each screen. Its pixels lie
/// outside the managed heap and are let go once uploaded: decoding each picture into a new array left the large-object heap full
/// of dead pictures between collections.
/// </summary>
internal sealed unsafe class PreparedPicture : IDisposable
{
    private readonly List<(nint Pixels, int Width, int Height)> levels = [];

    private PreparedPicture(int version) => Version = version;

    /// <summary>The version of the texture that it was made from.</summary>
    public int Version { get; }

    /// <summary>Why the texture could not be read, if it could not; the picture is then blank.</summary>
    public string? Damage { get; private set; }

    /// <summary>The whole picture first, then each copy half the size of the one before.</summary>
    public IReadOnlyList<(nint Pixels, int Width, int Height)> Levels => levels;

    public static PreparedPicture Of(Texture texture)
    {
        var prepared = new PreparedPicture(texture.Version);
        var (width, height) = (texture.Width, texture.Height);
        var length = width * height * 4;
        var rgba = NativeMemory.Alloc((nuint)length);
        try
        {
            prepared.Damage = Read(texture, new Span<byte>(rgba, length));
            var picture = prepared.Add(width, height);
            DevicePixels.ToDevice(new Span<byte>(rgba, length), picture, width);
            for (var level = 1; level < MipmapChain.Levels(texture.Width, texture.Height); level++)
            {
                var copy = prepared.Add(Math.Max(width / 2, 1), Math.Max(height / 2, 1));
                (width, height) = MipmapChain.Halve(picture, width, height, copy);
                picture = copy;
            }
        }
        catch
        {
            prepared.Dispose();
            throw;
        }
        finally
        {
            NativeMemory.Free(rgba);
        }

        return prepared;
    }

    public void Dispose()
    {
        foreach (var (pixels, _, _) in levels)
        {
            NativeMemory.Free((void*)pixels);
        }

        levels.Clear();
    }

    // A damaged picture is shown blank and told of by the drawing thread, which has the game's log.
    private static string? Read(Texture texture, Span<byte> rgba)
    {
        try
        {
            texture.ReadPixels(rgba);
            return null;
        }
        catch (InvalidDataException damage)
        {
            rgba.Clear();
            return damage.Message;
        }
    }

    private Span<PackedColor> Add(int width, int height)
    {
        var pixels = NativeMemory.Alloc((nuint)(width * height), (nuint)sizeof(PackedColor));
        levels.Add(((nint)pixels, width, height));
        return new Span<PackedColor>(pixels, width * height);
    }
}
