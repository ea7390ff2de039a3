using System.Reflection;

namespace Zumi.Engine;

/// <summary>Finds the program's types and static methods by attribute, always in the same order, so that no feature edits a shared list.</summary>
public static class Catalog
{
    private const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Lazy<Type[]> Everything = new(() =>
    [
        .. Directory.GetFiles(AppContext.BaseDirectory, "Zumi.*.dll")
            // The image of machine code that a release build compiles ahead lies beside them; it is no assembly to load.
            .Where(file => !file.EndsWith(".r2r.dll", StringComparison.Ordinal))
            .SelectMany(file => Assembly.Load(Path.GetFileNameWithoutExtension(file)).GetTypes())
            .Where(type => !type.Name.StartsWith('<'))
            .OrderBy(type => type.FullName, StringComparer.Ordinal),
    ]);

    // Reading every static method of every type took the house's first build 20 ms on the game's thread, for a handful of them.
    private static readonly Lazy<MethodInfo[]> AttributedStatics = new(() =>
    [
        .. AllTypes.SelectMany(type => type.GetMethods(AnyStatic).OrderBy(method => method.MetadataToken))
            .Where(method => method.IsDefined(typeof(Attribute), inherit: false)),
    ]);

    public static IReadOnlyList<Type> AllTypes => Everything.Value;

    /// <summary>Lists the program's types, its scenes and its static methods that carry attributes, so that the game's thread need not.</summary>
    public static void WarmUp()
    {
        _ = TypesWith<SceneAttribute>.All;
        _ = AttributedStatics.Value;
    }

    public static IReadOnlyList<(Type Type, T Attribute)> Types<T>()
        where T : Attribute => TypesWith<T>.All;

    /// <summary>Static methods, once for each attribute that they carry.</summary>
    public static IReadOnlyList<(MethodInfo Method, T Attribute)> Methods<T>()
        where T : Attribute => MethodsWith<T>.All;

    /// <summary>The types that derive from or implement <typeparamref name="T"/> and can be created.</summary>
    public static IReadOnlyList<Type> Implementations<T>() => ImplementationsOf<T>.All;

    private static class TypesWith<T>
        where T : Attribute
    {
        public static readonly (Type, T)[] All =
            [.. AllTypes.SelectMany(type => type.GetCustomAttributes<T>(inherit: false).Select(attribute => (type, attribute)))];
    }

    private static class MethodsWith<T>
        where T : Attribute
    {
        public static readonly (MethodInfo, T)[] All =
        [
            .. AttributedStatics.Value
                .Where(method => method.IsDefined(typeof(T), inherit: false))
                .SelectMany(method => method.GetCustomAttributes<T>(inherit: false).Select(attribute => (method, attribute))),
        ];
    }

    private static class ImplementationsOf<T>
    {
        public static readonly Type[] All =
            [.. AllTypes.Where(type => type is { IsAbstract: false, ContainsGenericParameters: false } && type.IsAssignableTo(typeof(T)))];
    }
}
