/*
 * Holds an asset's serialised bytes beside its address, which yields the bundle and name, and its
 * type's name, which Is resolves again to test for that type or a base of it.
 */
namespace Zumi.Packer;

/// <summary>One asset as it goes into its bundle, and where it was written.</summary>
public sealed record PackedAsset(string Address, string TypeName, byte[] Bytes, string File, int Line)
{
    public string Bundle => AssetAddress.BundleOf(Address);

    public string Name => AssetAddress.NameOf(Address);

    public static PackedAsset Of(Type type, string address, Action<BinaryWriter> write, string file = "", int line = 1)
    {
        var bytes = new MemoryStream();
        // Disposing the writer flushes it before the bytes are taken; ToArray still works on the
        // closed stream.
        using (var writer = new BinaryWriter(bytes))
        {
            write(writer);
        }

        return new PackedAsset(address, AssetTypes.NameOf(type), bytes.ToArray(), file, line);
    }

    public bool Is(Type type) => type.IsAssignableFrom(AssetTypes.Named(TypeName));
}
