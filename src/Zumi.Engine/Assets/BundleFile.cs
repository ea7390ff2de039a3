/*
 * Writes bundles with Compose and reads them back through Open, whose constructor call checks the
 * header and builds the entries. The header holds the magic number and the index length; the index
 * holds the bundle's name, then a name, type and length for each asset. Asset bytes follow in
 * index order, then a SHA-256 hash. Read fetches an asset on demand through the handle, which
 * stays open until Dispose. Compose and the constructor must agree on this layout.
 */
using System.Security.Cryptography;
using Microsoft.Win32.SafeHandles;

namespace Zumi.Engine.Assets;

/// <summary>The file format of a bundle: a header, an index, the assets' bytes, and a checksum of all that.</summary>
public sealed class BundleFile : IDisposable
{
    private const int Magic = 0x3142_4D5A; // "ZMB1"
    private const int HeaderLength = 2 * sizeof(int);

    private readonly SafeFileHandle handle;

    private BundleFile(SafeFileHandle handle, bool verify)
    {
        this.handle = handle;
        var length = RandomAccess.GetLength(handle);
        var header = Read(0, HeaderLength);
        var indexLength = BitConverter.ToInt32(header, sizeof(int));
        // The index length is bounded by the file's before it sizes an array. The checksum comes
        // last because testing it reads the whole file into memory.
        if (BitConverter.ToInt32(header) != Magic || indexLength < 0 || indexLength > length || (verify && !HasItsChecksum(length)))
        {
            throw new InvalidDataException("it is damaged");
        }

        using var index = new BinaryReader(new MemoryStream(Read(HeaderLength, indexLength)));
        Name = index.ReadString();
        // Offsets are not stored but summed up. With an index of 100 bytes and assets of 40 and
        // 60, the assets start at 108 and 148, the checksum at 208, and the file must be 240 long.
        long offset = HeaderLength + indexLength;
        while (index.BaseStream.Position < indexLength)
        {
            var entry = new Entry(index.ReadString(), index.ReadString(), offset, index.ReadInt32());
            Entries.Add(entry);
            offset += entry.Length;
        }

        // Tested even without verify, so a file that was cut or has grown is refused from its
        // index alone.
        if (offset + SHA256.HashSizeInBytes != length)
        {
            throw new InvalidDataException("it has the wrong length");
        }
    }

    public string Name { get; }

    public List<Entry> Entries { get; } = [];

    /// <summary>Reads the index only, unless <paramref name="verify"/> asks for the checksum to be tested.</summary>
    public static BundleFile Open(string path, bool verify)
    {
        SafeFileHandle? handle = null;
        try
        {
            // Sharing Delete lets the file be deleted or renamed while this handle is open.
            handle = File.OpenHandle(path, share: FileShare.Read | FileShare.Delete);
            return new BundleFile(handle, verify);
        }
        catch (Exception error) when (error is IOException or InvalidDataException or FormatException or UnauthorizedAccessException)
        {
            // The constructor failed, so no BundleFile exists to own the handle.
            // EndOfStreamException from a short read is an IOException and lands here too.
            handle?.Dispose();
            throw new ContentException($"Cannot open the bundle file {path}: {error.Message}", error);
        }
    }

    public static byte[] Compose(string name, IReadOnlyList<(string Name, string Type, byte[] Bytes)> assets)
    {
        var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write(Magic);
        // Holds the place of the index length, which is known only once the index is written.
        writer.Write(0);
        writer.Write(name);
        foreach (var asset in assets)
        {
            writer.Write(asset.Name);
            writer.Write(asset.Type);
            writer.Write(asset.Bytes.Length);
        }

        // Only the index follows the header at this point, so the rest of the length is the index.
        // This must stay ahead of the asset bytes.
        BitConverter.TryWriteBytes(file.GetBuffer().AsSpan(sizeof(int)), (int)file.Length - HeaderLength);
        foreach (var asset in assets)
        {
            writer.Write(asset.Bytes);
        }

        // The hash is computed before Write appends it, so it covers all but itself. GetBuffer may
        // be longer than what was written, hence the slice.
        writer.Write(SHA256.HashData(file.GetBuffer().AsSpan(0, (int)file.Length)));
        return file.ToArray();
    }

    public byte[] Read(Entry entry) => Read(entry.Offset, entry.Length);

    public void Dispose() => handle.Dispose();

    /// <summary>Whether the bytes of a whole bundle file end with the checksum of all before it, as a file fresh from a download must.</summary>
    public static bool HasItsChecksum(ReadOnlySpan<byte> file)
    {
        var body = file.Length - SHA256.HashSizeInBytes;
        // A file of 32 bytes or fewer has no body and fails before it is sliced.
        return body > 0 && SHA256.HashData(file[..body]).AsSpan().SequenceEqual(file[body..]);
    }

    /// <summary>What a datasheet lists as a bundle's integrity value: a short fingerprint of the whole file.</summary>
    public static string Fingerprint(ReadOnlySpan<byte> file) => Convert.ToHexStringLower(SHA256.HashData(file).AsSpan(0, 16));

    /// <summary>
    /// A length beyond int.MaxValue does not fit the cast, so such a file counts as failing the
    /// checksum.
    /// </summary>
    private bool HasItsChecksum(long length) => length <= int.MaxValue && HasItsChecksum(Read(0, (int)length));

    private byte[] Read(long offset, int length)
    {
        var bytes = GC.AllocateUninitializedArray<byte>(length);
        for (var done = 0; done < length;)
        {
            // One call may return fewer bytes than asked for, so the loop goes on until the array
            // is full; 0 means the file has ended. Each call gives its own offset, so no file
            // position is shared.
            var read = RandomAccess.Read(handle, bytes.AsSpan(done), offset + done);
            done += read > 0 ? read : throw new EndOfStreamException("it is cut short");
        }

        return bytes;
    }

    public sealed record Entry(string Name, string TypeName, long Offset, int Length);
}
