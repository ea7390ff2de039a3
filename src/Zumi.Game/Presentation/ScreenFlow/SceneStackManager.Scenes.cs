using Zumi.Game.Presentation.ScreenFlow.Loading;

namespace Zumi.Game.Presentation.ScreenFlow;

public sealed partial class SceneStackManager
{
    /// <summary>By scene name, every scene that the screen flow has begun to load and not yet to unload.</summary>
    public static IReadOnlyDictionary<string, SceneLoadRequest> SceneLoadRequests => Records;

    private static Dictionary<string, SceneLoadRequest> Records => Host.Get<Dictionary<string, SceneLoadRequest>>();

    public static async Task LoadScene(BundledSceneWeakReference scene, LoadMode mode)
    {
        if (mode == LoadMode.Single)
        {
            Records.Clear();
        }

        await (Records[scene.SceneName] = BundleResources.LoadScene(scene.BundleName, scene.SceneName, mode));
    }

    private static async Task UnloadScene(BundledSceneWeakReference scene)
    {
        // A popup may be closed while its scene is still on its way.
        var wasLoadedHere = Records.Remove(scene.SceneName, out var request);
        await Wait.Until(() => request?.Task.IsCompleted != false);
        if (Stage.FindScene(scene.SceneName) is { } loaded)
        {
            await (wasLoadedHere ? BundleResources.UnloadScene(scene.BundleName, loaded) : Stage.Unload(loaded).Task);
        }
    }

    private static async Task Instantiate(StackableScreenConfig config)
    {
        if (config is { IsPopup: false, Scenes: [] })
        {
            throw Refusal($"Screen: {config.ScreenName}, dont have any scene configured");
        }

        foreach (var scene in config.Scenes)
        {
            await LoadScene(scene, LoadMode.Additive);
            if (!config.IsPopup && Stage.FindScene(config.Scenes[0].SceneName) is { } first)
            {
                Stage.Active = first;
            }
        }
    }

    /// <param name="over">The screen that it covers, if any.</param>
    /// <param name="reloads">Whether that screen is the one that comes back.</param>
    private async Task ShowLoadingScene(StackableScreenConfig? over, bool reloads)
    {
        await LoadScene(ManagerConfig.LoadingScene, ManagerConfig.IsLoadingSceneAnimated ? LoadMode.Additive : LoadMode.Single);
        if (!ManagerConfig.IsLoadingSceneAnimated)
        {
            return;
        }

        if (reloads && Stage.Find<LoadingCurtain>() is { } veil)
        {
            veil.ShowAsReload();
        }

        // A fade into the very picture that is already on screen shows nothing, and at start-up it only kept the house waiting.
        if (over is { ShowsSplash: true } && Stage.Find<LoadingCurtain>() is { } curtain)
        {
            curtain.CoverAtOnce();
            return;
        }

        await Wait.Milliseconds(ManagerConfig.DelayAfterLoading);
    }

    private async Task HideLoadingScene()
    {
        if (ManagerConfig.IsLoadingSceneAnimated)
        {
            Log.Guard(() => OnUnloadingLoadingScene?.Invoke());
            await Wait.Milliseconds(ManagerConfig.DelayBeforeUnloading);
        }

        await UnloadScene(ManagerConfig.LoadingScene);
    }
}
