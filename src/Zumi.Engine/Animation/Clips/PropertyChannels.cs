/*
 * Looks through a node's components for a public property and wraps it as a channel that packs its
 * value into four numbers. The first component whose property can be opened wins, and null means
 * that none could.
 */
using System.Reflection;

namespace Zumi.Engine.Animation.Clips;

/// <summary>Opens a component's public property as a channel.</summary>
internal static class PropertyChannels
{
    /// <summary>The named property of the node's first component that has it, and is of the named type if one is given.</summary>
    public static Channel? Open(Node node, string name, string? typeName = null) =>
        node.Components
            .Where(component => typeName is null || IsA(component.GetType(), typeName))
            .Select(component => Open(component, component.GetType().GetProperty(name)))
            .FirstOrDefault(channel => channel is not null);

    /// <summary>
    /// Climbs the base types, so a track may name a base class to reach a component derived from
    /// it.
    /// </summary>
    private static bool IsA(Type? type, string name) => type is not null && (type.Name == name || IsA(type.BaseType, name));

    private static Channel? Open(Component component, PropertyInfo? property)
    {
        if (property is not { GetMethod: { } getter, SetMethod: { } setter })
        {
            return null;
        }

        // The current value picks the packing, so a property that holds null or another type gives
        // no channel. Whole numbers are rounded on writing: 2.6 becomes 3.
        return property.GetValue(component) switch
        {
            float => Typed<float>(value => new Vector4(value), value => value.X),
            int => Typed<int>(value => new Vector4(value), value => (int)MathF.Round(value.X)),
            bool => Channel.Of(getter.CreateDelegate<Func<bool>>(component), setter.CreateDelegate<Action<bool>>(component)),
            Vector2 => Typed<Vector2>(value => new Vector4(value, 0, 0), value => value.AsVector2()),
            Vector3 => Typed<Vector3>(value => new Vector4(value, 0), value => value.AsVector3()),
            Color => Typed<Color>(value => value.Vector, Color.From),
            _ => null,
        };

        Channel Typed<T>(Func<T, Vector4> pack, Func<Vector4, T> unpack)
        {
            // Delegates are bound once here, so the reads and writes of each frame need no
            // reflection.
            var (get, set) = (getter.CreateDelegate<Func<T>>(component), setter.CreateDelegate<Action<T>>(component));
            return new Channel(() => pack(get()), value => set(unpack(value)));
        }
    }
}
