using System.Reflection;
using Zumi.Packer.Configs;

namespace Zumi.Packer.Pipeline;

/// <summary>What handles one extension. Without a source path its work is cheap, depends on the game's types and is never cached.</summary>
internal sealed record Importer(
    string Extension,
    string? SourcePath,
    Action<SourceFile>? ImportOne,
    Action<IReadOnlyList<SourceFile>, PackedContent>? ImportAll = null)
{
    /// <summary>Every importer, the longest extension first.</summary>
    public static List<Importer> FindAll()
    {
        var marked = typeof(Importer).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .SelectMany(method => method.GetCustomAttributes<ImporterAttribute>().Select(attribute => Of(method, attribute)));
        return [.. marked.Concat(ConfigImporter.Importers()).OrderByDescending(importer => importer.Extension.Length)];
    }

    private static Importer Of(MethodInfo method, ImporterAttribute attribute) =>
        method.GetParameters().Length == 1
            ? new(attribute.Extension, attribute.SourcePath, method.CreateDelegate<Action<SourceFile>>())
            : new(attribute.Extension, null, null, method.CreateDelegate<Action<IReadOnlyList<SourceFile>, PackedContent>>());
}
