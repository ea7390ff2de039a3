using System.Diagnostics.CodeAnalysis;

namespace Zumi.Engine.Scenes;

/// <summary>Treats a destroyed object as an absent one.</summary>
public static class SceneObjectExtensions
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? item) => item is { IsDestroyed: false };

    public static T? OrNull<T>(this T? item)
        where T : SceneObject => item.Exists() ? item : null;
}
