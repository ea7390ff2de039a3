/*
 * Keeps the loaded scenes in the order they were loaded, beside one persistent scene that is never
 * in that list. Loads and unloads run at once or wait in a queue until RunOperations takes them.
 * Load builds a whole tree before waking it, and events announce both ends of a scene's life.
 */
namespace Zumi.Engine.Scenes;

/// <summary>A host's scenes and their pending loads; <see cref="Stage"/> is its public face.</summary>
internal sealed class SceneSet
{
    private readonly Queue<SceneOperation> operations = new();
    private Scene? active;

    public SceneSet() => Persistent = new Scene("Persistent");

    public event Action<Scene>? SceneLoaded;

    public event Action<Scene>? SceneUnloaded;

    public List<Scene> Loaded { get; } = [];

    public Scene Persistent
    {
        // A repeated wake does nothing once the root is live, since SyncLive returns early.
        get
        {
            field.Wake();
            return field;
        }
    }

    public Scene Active
    {
        get => active is { IsLoaded: true } ? active : Loaded.LastOrDefault() ?? Persistent;
        set => active = value;
    }

    public IEnumerable<Node> Nodes(bool includeInactive) => Loaded.Append(Persistent).ToList().SelectMany(scene => scene.Root.Tree(includeInactive));

    public SceneOperation Queue(Func<Scene> work)
    {
        var operation = new SceneOperation(work);
        operations.Enqueue(operation);
        return operation;
    }

    public void RunOperations()
    {
        // The count is fixed first, so an operation queued by one of these waits for the next
        // call.
        for (var count = operations.Count; count > 0; count--)
        {
            operations.Dequeue().Run();
        }
    }

    public Scene Load(string name, Func<Node> build, LoadMode mode, Action? beforeHooks)
    {
        if (mode == LoadMode.Single)
        {
            Loaded.ToList().ForEach(old => Unload(old));
        }

        var scene = new Scene(name);
        // The root is not awake yet, so adding the tree runs no hooks. If the build throws, the
        // scene never enters Loaded, and in Single mode the old ones are already gone.
        scene.Root.Add(Host.Get<Graphics>().WhileBuildingAScene(build));
        Loaded.Add(scene);
        beforeHooks?.Invoke();
        scene.Wake();
        Announce(SceneLoaded, scene);
        return scene;
    }

    public Scene Unload(Scene scene)
    {
        // Removing it first means that a second unload, even from a hook, neither destroys nor
        // announces.
        if (Loaded.Remove(scene))
        {
            scene.Root.DestroyNow();
            Announce(SceneUnloaded, scene);
        }

        return scene;
    }

    public void Tell(Action<Component> news)
    {
        // The list is complete before the first call, so the news may change the tree.
        foreach (var component in Nodes(includeInactive: false).SelectMany(node => node.Components).Where(each => each.IsLive).ToList())
        {
            Log.Guard(news, component);
        }
    }

    private static void Announce(Action<Scene>? handlers, Scene scene)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            Log.Guard(handler, scene);
        }
    }
}
