/*
 * Runs a whole pack: FindFiles pairs each path with an importer, single-file imports run in
 * parallel, merging importers follow one by one, and the bundles are written if no fault was
 * found. Import reuses a cached result when the code, the file and its other inputs are unchanged.
 * Guard turns exceptions into entries in faults, the list shared by all steps, so one run can
 * report many problems.
 */
using System.Collections.Concurrent;

namespace Zumi.Packer.Pipeline;

/// <summary>Imports every authored file, checks the addresses between them, and writes the bundles.</summary>
public sealed class ContentPacker(string contentFolder, string cacheFolder)
{
    private readonly ContentFolder folder = new(Path.GetFullPath(contentFolder));
    private readonly PackCache cache = new(Path.GetFullPath(cacheFolder));
    /// <summary>
    /// Parallel imports add to this at the same time; the bag keeps no order, so the faults are
    /// sorted before they are returned.
    /// </summary>
    private readonly ConcurrentBag<string> faults = [];

    /// <summary>Gives the faults, each as "file:line: problem". Nothing is written while there is one.</summary>
    public IReadOnlyList<string> PackInto(string packedFolder)
    {
        faults.Clear();
        var importers = Importer.FindAll();
        var files = FindFiles(importers);
        // Without buffering, files are handed out singly, so quick ones do not wait in a batch
        // behind a slow one.
        var oneAtATime = Partitioner.Create(files.Where(each => each.Importer.ImportOne is not null), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneAtATime, each => Guard(each.File.Path, () => Import(each.File, each.Importer)));

        var content = new PackedContent();
        // Assets are gathered after the parallel loop and in file order, so thread timing does not
        // affect their sequence.
        content.Assets.AddRange(files.SelectMany(each => each.File.Import.Assets));
        // These run in turn because they share content: each sees the imported assets and whatever
        // earlier importers added. One without any matching files is still called, with an empty
        // list.
        foreach (var importer in importers.Where(importer => importer.ImportAll is not null))
        {
            var own = files.Where(each => each.Importer == importer).Select(each => each.File).ToList();
            Guard($"*{importer.Extension}", () => importer.ImportAll!(own, content));
        }

        // A file that failed made no assets, so every address into it would be reported as well.
        var links = new Links(content, files.Select(each => each.File));
        List<string> found = [.. faults.IsEmpty ? links.Faults() : faults.Order(StringComparer.Ordinal)];
        if (found.Count == 0)
        {
            BundleWriter.Write(content, links, Path.GetFullPath(packedFolder));
        }

        return found;
    }

    private List<(SourceFile File, Importer Importer)> FindFiles(List<Importer> importers)
    {
        var files = new List<(SourceFile, Importer)>();
        foreach (var path in folder.Files())
        {
            // The first match wins, so the order of the importers matters: "a.icons.svg" ends with
            // ".icons.svg" and also with ".svg".
            var importer = importers.Find(importer => path.EndsWith(importer.Extension, StringComparison.Ordinal));
            if (importer is null)
            {
                faults.Add($"{path}:1: unknown kind of file; there are {string.Join(" ", importers.Select(each => each.Extension))}");
            }
            else if (!ContentFolder.AddressOf(path).Contains('/'))
            {
                faults.Add($"{path}:1: a file must lie in a folder, which is its bundle");
            }
            else
            {
                files.Add((new SourceFile(folder, cache, path, importer.Extension), importer));
            }
        }

        return files;
    }

    private void Import(SourceFile file, Importer importer)
    {
        // Without a source path there is no code to fingerprint, so the cache is bypassed.
        if (importer.SourcePath is null)
        {
            importer.ImportOne!(file);
            return;
        }

        // The key covers what is known beforehand: importer code, path and bytes. Other inputs,
        // such as palette names, come to light only during an import, so they are stored with the
        // result and compared when it is found.
        var key = Hash.Of(CodeFingerprint.OfImporter(importer.SourcePath), file.Path, Hash.Of(file.Bytes));
        if (cache.Find(key, Pipeline.Import.Read) is { } known && known.Inputs.All(input => folder.FingerprintOf(input.Key) == input.Value))
        {
            file.Import = known;
            return;
        }

        importer.ImportOne!(file);
        // An import that throws never gets here, so a failure is not cached and shows up again on
        // the next run.
        cache.Store(key, file.Import.Write);
    }

    private void Guard(string path, Action work)
    {
        try
        {
            work();
        }
        catch (ContentException error)
        {
            faults.Add(error.File is null ? $"{path}:1: {error.Message}" : error.Message);
        }
        catch (Exception error)
        {
            // Unexpected exceptions are written out in full, with their stack trace, and the other
            // files carry on.
            faults.Add($"{path}:1: {error}");
        }
    }
}
