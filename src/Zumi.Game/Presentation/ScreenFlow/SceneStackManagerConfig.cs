namespace Zumi.Game.Presentation.ScreenFlow;

/// <summary>The scene shown between full screens.</summary>
[Config]
public sealed class SceneStackManagerConfig
{
    public required BundledSceneWeakReference LoadingScene { get; init; }

    /// <summary>An animated one is laid over the loaded scenes and has the two delays; any other replaces them at once.</summary>
    public bool IsLoadingSceneAnimated { get; init; }

    /// <summary>Milliseconds for it to cover the screen.</summary>
    public int DelayAfterLoading { get; init; }

    /// <summary>Milliseconds for it to uncover the screen.</summary>
    public int DelayBeforeUnloading { get; init; }
}
