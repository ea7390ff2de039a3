namespace Zumi.Game.Presentation.ScreenFlow;

/// <summary>Names a scene and the bundle that must be there for it to load.</summary>
public sealed record BundledSceneWeakReference
{
    public required string SceneName { get; init; }

    /// <summary>Unless it is set, a bundle of the scene's own.</summary>
    public string BundleName
    {
        get => field ?? $"scenes/{SceneName}";
        init;
    }
}
