using System.Reflection;

namespace Zumi.Engine.Assets;

/// <summary>An open set of named assets. Each is read and decoded when it is first asked for.</summary>
public sealed class Bundle
{
    private readonly ContentStore store;
    private readonly BundleFile? file;
    private readonly List<Slot> slots = [];
    private readonly Dictionary<string, List<Slot>> slotsByName = [];

    internal Bundle(string name, BundleFile? file, ContentStore store)
    {
        Name = name;
        this.file = file;
        this.store = store;
        foreach (var entry in file?.Entries ?? [])
        {
            var slot = new Slot(entry);
            slots.Add(slot);
            slotsByName.TryAdd(entry.Name, []);
            slotsByName[entry.Name].Add(slot);
        }
    }

    public string Name { get; }

    public IEnumerable<(string Name, Type Type)> Assets => slots.Select(slot => (slot.Entry.Name, TypeOf(slot)));

    /// <summary>Opens a downloaded bundle. A cut or damaged file is refused with a log line.</summary>
    public static Bundle? OpenDownloaded(string path)
    {
        try
        {
            return Host.Get<ContentStore>().OpenDownloaded(path);
        }
        catch (ContentException error)
        {
            Log.Error(error.Message);
            return null;
        }
    }

    /// <summary>Assets of different types may share a name, as an apple's model and its icon do.</summary>
    public T? Load<T>(string name) where T : class => (T?)Load(typeof(T), name);

    public object? Load(Type type, string name)
    {
        if (slotsByName.TryGetValue(name, out var named))
        {
            foreach (var slot in named)
            {
                if (type.IsAssignableFrom(TypeOf(slot)))
                {
                    return ValueOf(slot);
                }
            }
        }

        return null;
    }

    public T[] LoadAll<T>() where T : class => [.. slots.Where(slot => typeof(T).IsAssignableFrom(TypeOf(slot))).Select(ValueOf).Cast<T>()];

    /// <summary>Lets go of what was decoded. An asset that something still uses lives on, and is handed out again.</summary>
    public void Unload()
    {
        foreach (var slot in slots)
        {
            if (slot.Value is not null)
            {
                slot.Unloaded = new WeakReference(slot.Value);
                slot.Value = null;
            }
        }
    }

    internal void Close() => file?.Dispose();

    private Type TypeOf(Slot slot) =>
        slot.Type ??= AssetTypes.Named(slot.Entry.TypeName)
            ?? throw new ContentException($"\"{Name}/{slot.Entry.Name}\" is a {slot.Entry.TypeName}, which is no asset type of this build.");

    private object ValueOf(Slot slot)
    {
        slot.Value ??= slot.Unloaded?.Target;
        if (slot.Value is not null)
        {
            return slot.Value;
        }

        try
        {
            return Decode(slot);
        }
        catch (Exception error)
        {
            slot.Value = null;
            throw new ContentException($"Cannot load \"{Name}/{slot.Entry.Name}\": {error.Message}", error);
        }
    }

    private object Decode(Slot slot)
    {
        using var reader = new BinaryReader(new MemoryStream(file!.Read(slot.Entry)));
        var type = TypeOf(slot);
        if (AssetTypes.ReaderOf(type) is { } read)
        {
            return Keep(read.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [reader], null)!);
        }

        // A config is kept before its members are filled, so that configs may refer to each other.
        return Keep(DataBinder.BindConfig(type, DataNode.Read(reader, store), created => Keep(created)));

        object Keep(object value)
        {
            if (value is Asset asset)
            {
                asset.AssetName = slot.Entry.Name;
                asset.AssetBundle = Name;
            }

            return slot.Value = value;
        }
    }

    private sealed class Slot(BundleFile.Entry entry)
    {
        public BundleFile.Entry Entry { get; } = entry;

        public Type? Type { get; set; }

        public object? Value { get; set; }

        public WeakReference? Unloaded { get; set; }
    }
}
