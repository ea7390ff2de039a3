using System.Runtime.CompilerServices;

namespace Zumi.Game.Core.Assets;

/// <summary>The load of a scene, after that of its bundle. Awaiting it gives the scene.</summary>
public sealed class SceneLoadRequest : LoadRequest<Scene>
{
    internal SceneLoadRequest(BundleLoadRequest bundle, string sceneName, LoadMode mode) => Follow(Load(bundle, sceneName, mode));

    /// <summary>None until the bundle is loaded.</summary>
    public SceneOperation? Operation { get; private set; }

    public Scene? Scene => Result;

    public float Progress => Operation?.Progress ?? 0;

    public TaskAwaiter<Scene> GetAwaiter() => Loaded().GetAwaiter();

    private async Task<Scene> Load(BundleLoadRequest bundle, string sceneName, LoadMode mode)
    {
        await bundle.Task;
        Operation = Stage.Load(sceneName, mode);
        return await Operation;
    }

    private async Task<Scene> Loaded()
    {
        await Task;
        return Result;
    }
}
