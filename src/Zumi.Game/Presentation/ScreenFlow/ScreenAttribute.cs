namespace Zumi.Game.Presentation.ScreenFlow;

/// <summary>Makes a scene builder a full screen that opens by name.</summary>
/// <param name="screenName">What it is pushed by.</param>
/// <param name="scene">The scene's own name, where that differs.</param>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public class ScreenAttribute(string screenName, string? scene = null) : SceneAttribute(scene ?? screenName)
{
    /// <inheritdoc cref="StackableScreenConfig.IsRoot"/>
    public bool IsRoot { get; set; }

    /// <summary>A bundle that must be loaded, and perhaps downloaded, before the scene is built.</summary>
    public string? Bundle { get; set; }

    /// <inheritdoc cref="StackableScreenConfig.ShowsSplash"/>
    public bool ShowsSplash { get; set; }

    /// <summary>Further scenes, loaded after this one.</summary>
    public string[] With { get; set; } = [];

    public StackableScreenConfig ToConfig() => new()
    {
        ScreenName = screenName,
        Scenes = [new() { SceneName = Name, BundleName = Bundle! }, .. With.Select(name => new BundledSceneWeakReference { SceneName = name })],
        IsRoot = IsRoot,
        ShowsSplash = ShowsSplash,
        IsPopup = this is PopupAttribute,
        AllowStackOverSelf = this is PopupAttribute { AllowStackOverSelf: true },
    };
}
