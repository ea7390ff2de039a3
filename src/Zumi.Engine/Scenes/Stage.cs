namespace Zumi.Engine.Scenes;

/// <summary>Loads, unloads and searches the running host's scenes.</summary>
public static class Stage
{
    public static event Action<Scene> SceneLoaded
    {
        add => Scenes.SceneLoaded += value;
        remove => Scenes.SceneLoaded -= value;
    }

    public static event Action<Scene> SceneUnloaded
    {
        add => Scenes.SceneUnloaded += value;
        remove => Scenes.SceneUnloaded -= value;
    }

    /// <summary>Oldest first, without the persistent scene.</summary>
    public static IReadOnlyList<Scene> Loaded => Scenes.Loaded;

    /// <summary>The scene that <see cref="Spawn"/> adds to: the chosen one while it lasts, else the newest.</summary>
    public static Scene Active
    {
        get => Scenes.Active;
        set => Scenes.Active = value;
    }

    /// <summary>The scene that outlives every load.</summary>
    public static Scene Persistent => Scenes.Persistent;

    private static SceneSet Scenes => Host.Current.Scenes;

    /// <summary>Loads at the beginning of the next frame, in the order asked; done when the scene's components have started.</summary>
    public static SceneOperation Load(string name, LoadMode mode) => Scenes.Queue(() => LoadNow(name, mode));

    /// <param name="name">The name on a <see cref="SceneAttribute"/>.</param>
    /// <param name="mode">Whether it replaces the loaded scenes.</param>
    /// <param name="beforeHooks">Runs when the scene can be searched but none of its components has been created.</param>
    public static Scene LoadNow(string name, LoadMode mode, Action? beforeHooks = null) =>
        Scenes.Load(name, SceneBuilder.Create(name).Build, mode, beforeHooks);

    /// <summary>Loads a scene that has no builder class of its own.</summary>
    public static Scene LoadNow(string name, Func<Node> build, LoadMode mode = LoadMode.Additive) => Scenes.Load(name, build, mode, null);

    /// <summary>Unloads at the beginning of the next frame; a scene that is already gone is no error.</summary>
    public static SceneOperation Unload(Scene scene) => Scenes.Queue(() => Scenes.Unload(scene));

    public static void UnloadNow(Scene scene) => Scenes.Unload(scene);

    /// <summary>The newest loaded scene of that name.</summary>
    public static Scene? FindScene(string name)
    {
        for (var index = Loaded.Count - 1; index >= 0; index--)
        {
            if (Loaded[index].Name == name)
            {
                return Loaded[index];
            }
        }

        return null;
    }

    public static bool IsLoaded(string name) => FindScene(name) is not null;

    public static Node Spawn(Node node) => Active.Root.Add(node);

    /// <summary>Adds or moves a node to the persistent scene.</summary>
    public static Node Persist(Node node) => Persistent.Root.Add(node);

    /// <summary>Every node of every scene. Searching is slow: wire by builder where you can.</summary>
    public static IEnumerable<Node> Nodes(bool includeInactive = false) => Scenes.Nodes(includeInactive);

    public static IEnumerable<T> All<T>(bool includeInactive = false)
        where T : class => Nodes(includeInactive).SelectMany(node => node.Components.OfType<T>());

    public static T? Find<T>(bool includeInactive = false)
        where T : class => All<T>(includeInactive).FirstOrDefault();

    public static Node? FindNode(string name) => Nodes().FirstOrDefault(node => node.Name == name);

    public static IEnumerable<Node> Tagged(string tag) => Nodes().Where(node => node.Tag == tag);
}
