using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Zumi.Packer.Pipeline;

/// <summary>
/// Tells when an importer's code has changed, from its sources: its own folder and the engine types that it names.
/// An assembly's hash would not do, as that changes with every edit to the game.
/// </summary>
internal static partial class CodeFingerprint
{
    private static readonly ConcurrentDictionary<string, Lazy<string>> Known = new();
    private static readonly string PipelineFolder = Path.GetDirectoryName(ThisFile())!;
    private static readonly string EngineFolder = Path.GetFullPath(Path.Combine(PipelineFolder, "../../../src/Zumi.Engine"));
    private static readonly ILookup<string, string> EngineFiles = FilesIn(EngineFolder).ToLookup(path => Path.GetFileName(path).Split('.')[0]);

    public static string OfPipeline { get; } = Of(FilesIn(PipelineFolder).Concat(FilesIn(Path.Combine(EngineFolder, "Assets"))));

    public static string OfImporter(string sourcePath) =>
        Known.GetOrAdd(Path.GetDirectoryName(sourcePath)!, folder => new Lazy<string>(() => OfFolder(folder))).Value;

    private static string OfFolder(string folder)
    {
        var own = FilesIn(folder);
        var words = own.SelectMany(path => TypeName().Matches(File.ReadAllText(path))).Select(match => match.Value).Distinct();
        var named = words.SelectMany(word => EngineFiles[word]).ToList();

        // An engine type that writes its own format may do so through its neighbours.
        var neighbours = named.Where(path => File.ReadAllText(path).Contains(nameof(BinaryWriter)))
            .SelectMany(path => FilesIn(Path.GetDirectoryName(path)!));
        return Hash.Of(OfPipeline, Of(own.Union(named).Union(neighbours)));
    }

    /// <summary>A packer that has been moved away from its sources can only go by its own build.</summary>
    private static string Of(IEnumerable<string> paths) =>
        Hash.Of(paths.Select(File.ReadAllText).DefaultIfEmpty(typeof(CodeFingerprint).Module.ModuleVersionId.ToString()));

    private static string[] FilesIn(string folder) =>
        Directory.Exists(folder) ? [.. Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories).Order(StringComparer.Ordinal)] : [];

    private static string ThisFile([CallerFilePath] string path = "") => path;

    [GeneratedRegex("[A-Z][A-Za-z0-9]+")]
    private static partial Regex TypeName();
}
