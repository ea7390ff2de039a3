/*
 * Turns PNG bytes into RGBA pixels and back. Decoding checks the header, gathers the compressed
 * data, inflates it a row at a time, undoes each row's filter against the row above and widens it
 * to four channels. Encoding runs the other way: each row is filtered, the whole is compressed,
 * and the result is wrapped in checksummed chunks. The only shared state is a checksum table
 * filled once, so calls do not depend on one another.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.CompilerServices;

namespace Zumi.Engine.Rendering;

/// <summary>Reads and writes the PNG files that the packer and the game make: 8-bit RGB or RGBA, not interlaced.</summary>
public static class Png
{
    /// <summary>
    /// Eight signature bytes, then the header chunk: 4 for its length, 4 for its kind, 13 of data
    /// and 4 of checksum.
    /// </summary>
    private const int HeaderLength = 33;
    /// <summary>
    /// Keeps width x height x 4 within an int: 8192 x 8192 x 4 is 268,435,456.
    /// </summary>
    private const int LargestSide = 8192;
    private const byte Rgb = 2;
    private const byte Rgba = 6;

    private static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(CrcOfByte)];

    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10];

    public static (int Width, int Height) ReadSize(ReadOnlySpan<byte> png)
    {
        if (png.Length < HeaderLength || !png.StartsWith(Signature))
        {
            throw new InvalidDataException("Not a PNG file.");
        }

        // The header's data starts at byte 16, after the signature, length and kind; both sides
        // are stored high byte first.
        var width = BinaryPrimitives.ReadInt32BigEndian(png[16..]);
        var height = BinaryPrimitives.ReadInt32BigEndian(png[20..]);
        return width is > 0 and <= LargestSide && height is > 0 and <= LargestSide
            ? (width, height)
            : throw new InvalidDataException($"A picture cannot be {width} x {height}.");
    }

    /// <summary>Gives RGBA bytes, top row first.</summary>
    public static byte[] Decode(byte[] png)
    {
        var (width, height) = ReadSize(png);
        var rgba = new byte[width * height * 4];
        Decode(png, rgba);
        return rgba;
    }

    /// <summary>Writes RGBA bytes, top row first, into a place of width x height x 4 bytes.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Decode(byte[] png, Span<byte> rgba)
    {
        var (width, height) = ReadSize(png);
        // Bytes 24, 25 and 28 are the header's bit depth, colour type and interlacing. The length
        // check in ReadSize has already made them readable.
        if (png[24] != 8 || png[25] is not (Rgb or Rgba) || png[28] != 0)
        {
            throw new InvalidDataException("Only 8-bit RGB and RGBA pictures without interlacing can be read.");
        }

        ArgumentOutOfRangeException.ThrowIfNotEqual(rgba.Length, width * height * 4);
        var channels = png[25] == Rgba ? 4 : 3;
        // One byte more than the pixels need, since each row is preceded by the number of its
        // filter.
        var row = new byte[width * channels + 1];
        // Starts as zeros, which is what the filters expect above the top row. After each row the
        // two buffers swap, so this one holds restored bytes, not filtered ones.
        var above = new byte[row.Length];
        using var rows = new ZLibStream(ImageData(png), CompressionMode.Decompress);
        for (var y = 0; y < height; y++)
        {
            // A single read may return less than a row, so it is repeated until the row is full; a
            // stream that ends early leaves the count short.
            if (rows.ReadAtLeast(row, row.Length, throwOnEndOfStream: false) < row.Length)
            {
                throw new InvalidDataException("The picture is cut short.");
            }

            Unfilter(row[0], row.AsSpan(1), above.AsSpan(1), channels);
            Widen(row.AsSpan(1), rgba.Slice(y * width * 4, width * 4));
            (row, above) = (above, row);
        }
    }

    public static byte[] Encode(int width, int height, ReadOnlySpan<byte> rgba)
    {
        Span<byte> header = [0, 0, 0, 0, 0, 0, 0, 0, 8, Rgba, 0, 0, 0];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], height);

        using var file = new MemoryStream();
        file.Write(Signature);
        WriteChunk(file, "IHDR"u8, header);
        WriteChunk(file, "IDAT"u8, Compress(width * 4, rgba));
        WriteChunk(file, "IEND"u8, []);
        return file.ToArray();
    }

    // A picture with one data chunk, as the packer writes them, is read where it lies rather than copied.
    private static MemoryStream ImageData(byte[] png)
    {
        var chunks = new List<(int Start, int Length)>();
        // Every chunk has 12 bytes besides its data: length, kind and checksum. Fewer than that
        // left over ends the walk.
        for (var at = Signature.Length; png.Length - at >= 12;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
            if (length < 0 || length > png.Length - at - 12)
            {
                throw new InvalidDataException("The picture is cut short.");
            }

            if (png.AsSpan(at + 4).StartsWith("IDAT"u8))
            {
                chunks.Add((at + 8, length));
            }

            at += length + 12;
        }

        if (chunks is [var only])
        {
            return new MemoryStream(png, only.Start, only.Length, writable: false);
        }

        // The chunks are pieces of one compressed stream, so they must be joined in file order
        // before inflating.
        var data = new MemoryStream(chunks.Sum(chunk => chunk.Length));
        chunks.ForEach(chunk => data.Write(png, chunk.Start, chunk.Length));
        data.Position = 0;
        return data;
    }

    /// <summary>
    /// Works in place from left to right, so the byte one pixel back is already restored when it is
    /// needed. Sums wrap at 256: with filter 1, a stored 10 after 250 gives 4. Filter 0 leaves the
    /// row as it is.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Unfilter(byte filter, Span<byte> row, ReadOnlySpan<byte> above, int channels)
    {
        for (var i = 0; filter != 0 && i < row.Length; i++)
        {
            var left = i < channels ? 0 : row[i - channels];
            row[i] += (byte)(filter switch
            {
                1 => left,
                2 => above[i],
                3 => (left + above[i]) / 2,
                4 => Paeth(left, above[i], i < channels ? 0 : above[i - channels]),
                _ => throw new InvalidDataException("The picture has an unknown row filter."),
            });
        }
    }

    /// <summary>
    /// Picks the neighbour nearest to left + up - corner, ties going to left, then up. With left
    /// 10, up 20 and corner 12 the estimate is 18, the distances are 8, 2 and 6, and up is chosen.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Paeth(int left, int up, int corner)
    {
        var toLeft = Math.Abs(up - corner);
        var toUp = Math.Abs(left - corner);
        var toCorner = Math.Abs(left + up - 2 * corner);
        return toLeft <= toUp && toLeft <= toCorner ? left : toUp <= toCorner ? up : corner;
    }

    private static void Widen(ReadOnlySpan<byte> row, Span<byte> rgba)
    {
        if (row.Length == rgba.Length)
        {
            row.CopyTo(rgba);
            return;
        }

        // Sets every alpha to opaque first; the copies below then overwrite only the three colour
        // bytes of each pixel.
        rgba.Fill(255);
        for (var x = 0; x < row.Length / 3; x++)
        {
            row.Slice(x * 3, 3).CopyTo(rgba[(x * 4)..]);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static byte[] Compress(int stride, ReadOnlySpan<byte> rgba)
    {
        using var data = new MemoryStream();
        // Closed before the bytes are taken, because the end of the compressed stream is written
        // only on disposal.
        using (var zlib = new ZLibStream(data, new ZLibCompressionOptions { CompressionLevel = 3 }))
        {
            var row = new byte[stride + 1];
            row[0] = 1;
            for (var start = 0; start < rgba.Length; start += stride)
            {
                for (var i = 0; i < stride; i++)
                {
                    // Stores the difference from the pixel before, wrapping: 3 after 5 becomes
                    // 254, which Unfilter turns back into 3.
                    row[i + 1] = (byte)(rgba[start + i] - (i < 4 ? 0 : rgba[start + i - 4]));
                }

                zlib.Write(row);
            }
        }

        return data.ToArray();
    }

    private static void WriteChunk(Stream file, ReadOnlySpan<byte> kind, ReadOnlySpan<byte> data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        file.Write(number);
        file.Write(kind);
        file.Write(data);
        // The checksum runs over kind and data but not the length. It starts with all bits set and
        // is inverted at the end, so both parts can be chained through one running value.
        BinaryPrimitives.WriteUInt32BigEndian(number, ~Crc(Crc(uint.MaxValue, kind), data));
        file.Write(number);
    }

    private static uint Crc(uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (var value in bytes)
        {
            crc = CrcTable[(crc ^ value) & 0xFF] ^ (crc >> 8);
        }

        return crc;
    }

    /// <summary>
    /// The table entry for one byte: eight single-bit steps, lowest bit first, which lets Crc
    /// advance a whole byte per lookup.
    /// </summary>
    private static uint CrcOfByte(int value)
    {
        var crc = (uint)value;
        for (var bit = 0; bit < 8; bit++)
        {
            crc = (crc & 1) == 0 ? crc >> 1 : 0xEDB88320 ^ (crc >> 1);
        }

        return crc;
    }
}
