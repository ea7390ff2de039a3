using System.Diagnostics.CodeAnalysis;

namespace Zumi.Engine.Assets;

/// <summary>The built-in resources: assets that always ship with the game, found by their path below content/resources.</summary>
public static class Resources
{
    public const string Folder = "resources";

    public static T Load<T>(string path) where T : class => Content.Load<T>($"{Folder}/{path}");

    public static bool TryLoad<T>(string path, [NotNullWhen(true)] out T? asset) where T : class =>
        Content.TryLoad($"{Folder}/{path}", out asset);

    /// <summary>Every <typeparamref name="T"/> in a folder and below it; the empty path means all resources.</summary>
    public static T[] LoadAll<T>(string folder = "") where T : class =>
        Content.LoadAllBelow<T>(folder.Length == 0 ? Folder : $"{Folder}/{folder}");
}
