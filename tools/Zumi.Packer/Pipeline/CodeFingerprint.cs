using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Zumi.Packer.Pipeline;

/// <summary>
/// Tells when an importer's code has changed, from its sources: its own folder and the engine folders that it uses.
/// An assembly's hash would not do, as that changes with every edit to the game.
/// </summary>
internal static class CodeFingerprint
{
    private const string EngineUsing = "using Zumi.Engine.";

    private static readonly ConcurrentDictionary<string, Lazy<string>> Known = new();
    private static readonly string PackerFolder = Path.GetFullPath(Path.Combine(ThisFile(), "..", ".."));

    public static string OfPipeline { get; } = Hash.Of(Sources(Path.Combine(PackerFolder, "Pipeline")).Concat(EngineSources("Assets")));

    public static string OfImporter(string sourcePath) =>
        Known.GetOrAdd(Path.GetDirectoryName(sourcePath)!, folder => new Lazy<string>(() => OfFolder(folder))).Value;

    private static string OfFolder(string folder)
    {
        var own = Sources(folder).ToList();
        var used = own.SelectMany(source => source.Split('\n', StringSplitOptions.TrimEntries))
            .Where(line => line.StartsWith(EngineUsing, StringComparison.Ordinal))
            .Select(line => line[EngineUsing.Length..].Split('.', ';')[0])
            .Distinct();
        return Hash.Of(own.Concat(used.SelectMany(EngineSources)).Append(OfPipeline));
    }

    private static IEnumerable<string> EngineSources(string folder) => Sources(Path.Combine(PackerFolder, "../../src/Zumi.Engine", folder));

    private static IEnumerable<string> Sources(string folder) =>
        Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories).Order(StringComparer.Ordinal).Select(File.ReadAllText)
            : [typeof(CodeFingerprint).Module.ModuleVersionId.ToString()];

    private static string ThisFile([CallerFilePath] string path = "") => path;
}
