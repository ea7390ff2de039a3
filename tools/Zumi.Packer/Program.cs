using Zumi.Packer.Pipeline;

namespace Zumi.Packer;

/// <summary>Packs a content folder. Faults are printed in the form that builds and editors link to their file.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        if (args is not [var content, var packed])
        {
            Console.Error.WriteLine("usage: Zumi.Packer CONTENT_FOLDER PACKED_FOLDER");
            return 2;
        }

        var shared = Environment.GetEnvironmentVariable("ZUMI_PACK_CACHE");
        var cache = string.IsNullOrEmpty(shared) ? Path.Combine(packed, "..", "pack-cache") : shared;
        var faults = new ContentPacker(content, cache).PackInto(packed);
        foreach (var fault in faults)
        {
            Console.Error.WriteLine($"error: {fault}");
        }

        return faults.Count == 0 ? 0 : 1;
    }
}
