using System.Reflection;
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Dev.Checks;

/// <summary>All content, loaded and built by the running game, and the faults that the checks find in it.</summary>
public sealed class ContentAudit
{
    private readonly ContentStore store = Host.Get<ContentStore>();
    private readonly HashSet<string> faults = [];
    private readonly List<(string Where, Node Root)> trees = [];
    private readonly ObjectInventory inventory = new();
    private readonly HashSet<string> sounds = [.. Content.Load<SoundConfig>(SoundConfig.Address).SoundList.Select(sound => sound.Name)];
    private string current = "";

    public IReadOnlyCollection<string> Faults => faults;

    /// <summary>The address of every asset.</summary>
    public HashSet<string> Addresses { get; } = [];

    /// <summary>Every scene and template, built but never added to the stage, so none of its hooks has run.</summary>
    public IReadOnlyList<(string Where, Node Root)> Trees => trees;

    /// <summary>Loads and builds everything, and runs every check.</summary>
    public static ContentAudit Run()
    {
        var audit = new ContentAudit();
        Host.Current.Logged += audit.ReportLoggedError;
        audit.LoadAssets();
        audit.BuildTrees();
        foreach (var (check, _) in Catalog.Methods<ContentCheckAttribute>())
        {
            audit.Try(NameOf(check), () => check.CreateDelegate<Action<ContentAudit>>()(audit));
        }

        Host.Current.Logged -= audit.ReportLoggedError;
        return audit;
    }

    /// <summary>Every <typeparamref name="T"/> among the assets, the trees' components, and whatever their properties hold.</summary>
    public IEnumerable<(string Where, T Value)> All<T>() =>
        inventory.Items.Where(item => item.Value is T).Select(item => (item.Where, (T)item.Value));

    public void Report(string where, string problem) => faults.Add($"{where}: {problem}");

    /// <summary>What the work throws or logs as an error becomes a fault.</summary>
    public void Try(string where, Action work)
    {
        var outer = current;
        current = where;
        Log.Guard(work);
        current = outer;
    }

    /// <summary>The packer has seen to it that a text which exists has every language.</summary>
    public void NeedsText(string where, string key)
    {
        if (key.Length > 0 && !Localization.Instance.Contains(key))
        {
            Report(where, $"there is no text \"{key}\"");
        }
    }

    public void NeedsSound(string where, string name)
    {
        if (name.Length > 0 && !sounds.Contains(name))
        {
            Report(where, $"there is no sound \"{name}\"");
        }
    }

    private static string NameOf(MethodInfo method) => $"{method.DeclaringType!.Name}.{method.Name}";

    private void ReportLoggedError(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
        {
            var place = entry.Exception?.StackTrace?.Split('\n')
                .FirstOrDefault(line => line.Contains("Zumi.Game") || line.Contains("Zumi.Minigames"));
            Report(current, $"{entry.Message} {place?.Trim()}".TrimEnd());
        }
    }

    private void LoadAssets()
    {
        // Downloadable bundles are read from where they were published, whatever this player has fetched.
        store.Downloads = null;
        foreach (var bundle in store.Manifest.Bundles.Select(store.Open))
        {
            foreach (var (name, type) in bundle.Assets)
            {
                var address = $"{bundle.Name}/{name}";
                Addresses.Add(address);
                Try(address, () => inventory.Add(address, bundle.Load(type, name)!));
            }
        }
    }

    private void BuildTrees()
    {
        foreach (var scene in SceneBuilder.Names.Order())
        {
            Build($"scene {scene}", () => SceneBuilder.Create(scene).Build());
        }

        foreach (var (template, _) in Catalog.Methods<TemplateAttribute>())
        {
            Build($"template {NameOf(template)}", () => template.CreateDelegate<Func<Node>>()());
        }
    }

    private void Build(string where, Func<Node> build) => Try(where, () =>
    {
        var root = build();
        trees.Add((where, root));
        foreach (var component in root.AllBelow<Component>(includeInactive: true))
        {
            inventory.Add($"{where}, {component.Node.Path}", component);
        }
    });
}
