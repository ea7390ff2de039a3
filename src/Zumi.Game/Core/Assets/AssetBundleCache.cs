/*
 * Holds open bundles by name and unloads one when its count of references runs out. Add raises the
 * counts as a bundle opens, and RemoveReference lowers them again. The two removal methods call
 * each other: ReleaseDependency hands a bundle whose count has reached zero back to
 * RemoveReference, which first releases that bundle's own dependencies.
 */
namespace Zumi.Game.Core.Assets;

/// <summary>The open bundles. Each counts one reference for its direct load and one for every open bundle that depends on it.</summary>
public sealed class AssetBundleCache(BundleManifest manifest)
{
    private readonly Dictionary<string, Bundle> loadedBundles = [];
    private readonly Dictionary<string, int> referenceCounters = [];
    private readonly HashSet<string> releasing = [];

    public Bundle? Find(string name) => loadedBundles.GetValueOrDefault(name);

    public int ReferencesTo(string name) => referenceCounters.GetValueOrDefault(name);

    public void Add(string name, Bundle bundle, bool isDependency)
    {
        if (!loadedBundles.TryAdd(name, bundle))
        {
            Log.Error("Can not load two bundles with the same name!");
            return;
        }

        if (!isDependency)
        {
            referenceCounters[name] = ReferencesTo(name) + 1;
        }

        // A dependency may be counted here before it is open; opening it later with isDependency
        // true adds nothing for itself.
        foreach (var dependency in manifest.DependenciesOf(name))
        {
            referenceCounters[dependency] = ReferencesTo(dependency) + 1;
        }
    }

    public void RemoveReference(string name)
    {
        if (!loadedBundles.TryGetValue(name, out var bundle))
        {
            Log.Warning($"{name} is already unloaded!");
            return;
        }

        // Bundles may depend on each other in a circle.
        if (!releasing.Add(name))
        {
            return;
        }

        Array.ForEach(manifest.DependenciesOf(name), ReleaseDependency);
        releasing.Remove(name);
        // A dependency comes here from ReleaseDependency with its count already at 0 and drops to
        // -1, hence the <= 0. If A needs B and only A was loaded directly, both stand at 1: B goes
        // first, then A falls to 0 and is unloaded.
        if (referenceCounters.ContainsKey(name) && --referenceCounters[name] <= 0)
        {
            referenceCounters.Remove(name);
            loadedBundles.Remove(name);
            bundle.Unload();
        }
    }

    private void ReleaseDependency(string name)
    {
        if (!referenceCounters.ContainsKey(name))
        {
            Log.Error($"There isn't a reference counter for {name}");
        }
        else if (--referenceCounters[name] <= 0)
        {
            RemoveReference(name);
        }
    }
}
