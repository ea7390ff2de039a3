namespace Zumi.Packer.Pipeline;

/// <summary>The addresses between assets: which of them dangle, and which bundles they make depend on which.</summary>
internal sealed class Links(PackedContent content, IEnumerable<SourceFile> files)
{
    private readonly ILookup<string, PackedAsset> assets = content.Assets.ToLookup(asset => asset.Address);

    private readonly ILookup<string, Reference> referencesByBundle =
        files.SelectMany(file => file.Import.References, (file, reference) => (file.Bundle, Reference: reference))
            .ToLookup(each => each.Bundle, each => each.Reference);

    public IEnumerable<string> Faults() => Duplicates().Concat(Dangling()).Distinct();

    public string[] DependenciesOf(string bundle)
    {
        var found = new SortedSet<string>(StringComparer.Ordinal) { bundle };
        for (var open = new Stack<string>(found); open.TryPop(out var next);)
        {
            foreach (var reference in referencesByBundle[next].Where(reference => reference.IsDependency))
            {
                var other = AssetAddress.BundleOf(reference.Address);
                if (found.Add(other))
                {
                    open.Push(other);
                }
            }
        }

        found.Remove(bundle);
        return [.. found];
    }

    private IEnumerable<string> Duplicates() =>
        from sameAddress in assets
        where sameAddress.Count() > 1
        from sameType in sameAddress.GroupBy(asset => asset.TypeName)
        let first = sameType.First()
        from again in sameType.Skip(1)
        select $"{again.File}:{again.Line}: \"{again.Address}\" is already made by {first.File}:{first.Line}";

    private IEnumerable<string> Dangling()
    {
        foreach (var fromOneBundle in referencesByBundle)
        {
            foreach (var reference in fromOneBundle)
            {
                if (ProblemWith(reference, fromOneBundle.Key) is { } problem)
                {
                    yield return $"{reference.File}:{reference.Line}: {problem}";
                }
            }
        }
    }

    private string? ProblemWith(Reference reference, string from)
    {
        var type = Type.GetType(reference.TypeName, throwOnError: true)!;
        if (!assets[reference.Address].Any(asset => asset.Is(type)))
        {
            var name = AssetAddress.NameOf(reference.Address);
            var namesake = content.Assets.Find(asset => asset.Name.Equals(name, StringComparison.OrdinalIgnoreCase) && asset.Is(type));
            return $"there is no {type.Name} at \"{reference.Address}\"" + (namesake is null ? "" : $"; there is one at \"{namesake.Address}\"");
        }

        var needsADownload = content.DownloadGroups.ContainsKey(AssetAddress.BundleOf(reference.Address));
        return reference.IsDependency && needsADownload && !content.DownloadGroups.ContainsKey(from)
            ? $"a shipped bundle cannot depend on the downloadable \"{reference.Address}\"; hold it in an AssetRef"
            : null;
    }
}
