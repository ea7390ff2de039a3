namespace Zumi.Engine.Animation.Clips;

/// <summary>Finds what a track's property means on a given node.</summary>
internal static class NodeChannels
{
    public static Channel? Open(Node node, string property) => property.Split('.', 2) switch
    {
        ["move"] => Relative(() => node.LocalPosition, value => node.LocalPosition = value, (rest, by) => rest + by, Channel.Kind.Plain),
        ["scale"] => Relative(() => node.LocalScale, value => node.LocalScale = value, (rest, by) => rest * by, Channel.Kind.Factor),
        ["turn"] => Relative(() => node.LocalRotation, value => node.LocalRotation = value, Turned, Channel.Kind.Angles),
        ["position"] => new(() => new Vector4(node.LocalPosition, 0), value => node.LocalPosition = value.AsVector3()),
        ["rotation"] => new(() => new Vector4(node.LocalAngles, 0), value => node.LocalAngles = value.AsVector3(), Channel.Kind.Angles),
        ["active"] => Channel.Of(() => node.Active, value => node.Active = value),
        ["alpha"] => PropertyChannels.Open(node, "Alpha") ?? AlphaOf(Open(node, "color")),
        ["color"] => PropertyChannels.Open(node, "Color"),
        [var component, var member] => PropertyChannels.Open(node, member, component),
        _ => null,
    };

    private static Quaternion Turned(Quaternion rest, Vector3 by) => rest * Quaternion.Euler(by);

    private static Channel? AlphaOf(Channel? color) =>
        color is null ? null : new(() => new Vector4(color.Read().W), value => color.Write(color.Read() with { W = value.X }));

    /// <summary>An offset from the node's rest pose. Wherever something else puts the node becomes its new rest pose.</summary>
    private static Channel Relative<T>(Func<T> get, Action<T> set, Func<T, Vector3, T> apply, Channel.Kind kind)
        where T : IEquatable<T>
    {
        var none = kind == Channel.Kind.Factor ? Vector4.One : Vector4.Zero;
        var (rest, shown, offset) = (get(), get(), none);
        return new Channel(Read, Write, kind);

        Vector4 Read()
        {
            if (!get().Equals(shown))
            {
                (rest, shown, offset) = (get(), get(), none);
            }

            return offset;
        }

        void Write(Vector4 value)
        {
            (shown, offset) = (apply(rest, value.AsVector3()), value);
            set(shown);
        }
    }
}
