using System.Collections.Concurrent;
using System.Reflection;

namespace Zumi.Engine.Assets;

/// <summary>Which C# types are assets, and how a bundle names them.</summary>
public static class AssetTypes
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<string, Type?> TypesByName = new();
    private static readonly ConcurrentDictionary<Type, MethodInfo?> Readers = new();

    public static bool IsConfig(Type type) => type.IsDefined(typeof(ConfigAttribute), inherit: true);

    public static bool IsAsset(Type type) => type.IsClass && (IsConfig(type) || ReaderOf(type) is not null);

    public static string NameOf(Type type) => $"{type.FullName}, {type.Assembly.GetName().Name}";

    /// <summary>Only asset types are ever found, so a downloaded bundle cannot have anything else constructed.</summary>
    public static Type? Named(string name) =>
        TypesByName.GetOrAdd(name, static name => Type.GetType(name) is { } type && IsAsset(type) ? type : null);

    internal static MethodInfo? ReaderOf(Type type) =>
        Readers.GetOrAdd(type, static type => Array.Find(type.GetMethods(Statics), m => m.IsDefined(typeof(AssetReaderAttribute))));
}
