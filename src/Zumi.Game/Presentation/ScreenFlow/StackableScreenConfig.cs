namespace Zumi.Game.Presentation.ScreenFlow;

/// <summary>A screen or popup that can be opened by name. Most come from a <see cref="ScreenAttribute"/> on their scene's builder.</summary>
[Config]
public sealed class StackableScreenConfig
{
    public required string ScreenName { get; init; }

    /// <summary>Loaded in this order. The first of a full screen becomes the active scene.</summary>
    public required BundledSceneWeakReference[] Scenes { get; init; }

    public bool IsPopup { get; init; }

    /// <summary>Opening it forgets the screens below, so that nothing can be popped back to.</summary>
    public bool IsRoot { get; init; }

    public bool AllowStackOverSelf { get; init; }

    /// <summary>It shows the loading scene's own picture, so the loading scene covers it at once rather than fading in over it.</summary>
    public bool ShowsSplash { get; init; }

    public bool Lists(string sceneName)
    {
        foreach (var scene in Scenes)
        {
            if (scene.SceneName == sceneName)
            {
                return true;
            }
        }

        return false;
    }

    public override string ToString() => ScreenName;
}
