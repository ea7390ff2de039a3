/*
 * Maps the property text of a track to a channel that reads and writes it on one node, or to null
 * when the node has nothing of that kind, which the rig then reports. Moves, scales and turns are
 * offsets from wherever the node rests, while the others are plain values. Names without an arm of
 * their own go to the components' public properties.
 */
namespace Zumi.Engine.Animation.Clips;

/// <summary>Finds what a track's property means on a given node.</summary>
internal static class NodeChannels
{
    /// <summary>
    /// The order of the arms matters: guarded ones stand before their general form, and "material"
    /// and "morph" before the arm that takes the first word as a component type. Alpha and color
    /// fall back step by step, so alpha on a node without an Alpha property can end up as the
    /// fourth number of its material's colour.
    /// </summary>
    public static Channel? Open(Node node, string property) => property.Split('.', 2) switch
    {
        ["move"] when node.Find<UiRect>() is { } rect => MoveOf(rect),
        ["move"] => Relative(() => node.LocalPosition, value => node.LocalPosition = value, (rest, by) => rest + by, Channel.Kind.Plain),
        ["scale"] => Relative(() => node.LocalScale, value => node.LocalScale = value, (rest, by) => rest * by, Channel.Kind.Factor),
        ["turn"] => Relative(() => node.LocalRotation, value => node.LocalRotation = value, Turned, Channel.Kind.Angles),
        ["position"] => new(() => new Vector4(node.LocalPosition, 0), value => node.LocalPosition = value.AsVector3()),
        ["rotation"] => new(() => new Vector4(node.LocalAngles, 0), value => node.LocalAngles = value.AsVector3(), Channel.Kind.Angles),
        ["active"] => Channel.Of(() => node.Active, value => node.Active = value),
        ["alpha"] when node.Find<UiRect>() is not null && node.Children.Count > 0 => AlphaOf(UiGroup.Of(node)),
        ["alpha"] => PropertyChannels.Open(node, "Alpha") ?? AlphaOf(Open(node, "color")),
        ["color"] => PropertyChannels.Open(node, "Color") ?? Open(node, "material._BaseColor"),
        ["material", var name] => OfMaterials(RenderersOf<Renderer>(node), name),
        ["morph", var index] => int.TryParse(index, out var morph) ? OfMorph(RenderersOf<MeshRenderer>(node), morph) : null,
        [var component, var member] => PropertyChannels.Open(node, member, component),
        _ => null,
    };

    /// <summary>The node's own renderers, or if it has none, all those below it.</summary>
    private static T[] RenderersOf<T>(Node node)
        where T : Renderer => [.. node.Find<T>() is null ? node.AllBelow<T>(includeInactive: true) : node.Components.OfType<T>()];

    private static Channel? OfMaterials(Renderer[] renderers, string name) =>
        OfAll(renderers, renderer => renderer.Material.GetVector(name), (renderer, value) => renderer.Material.SetVector(name, value));

    private static Channel? OfMorph(MeshRenderer[] renderers, int morph) =>
        OfAll(renderers, renderer => new Vector4(renderer.GetMorph(morph)), (renderer, value) => renderer.SetMorph(morph, value.X));

    /// <summary>
    /// Reads the first target but writes to all, so targets that differed take on one value once a
    /// clip drives them.
    /// </summary>
    private static Channel? OfAll<T>(T[] targets, Func<T, Vector4> get, Action<T, Vector4> set) =>
        targets.Length == 0 ? null : new Channel(() => get(targets[0]), value =>
        {
            foreach (var target in targets)
            {
                set(target, value);
            }
        });

    /// <summary>
    /// The rest rotation stands on the left, so the offset turns about the node's own rested axes.
    /// </summary>
    private static Quaternion Turned(Quaternion rest, Vector3 by) => rest * Quaternion.Euler(by);

    // From the anchors, so that a parent that changes size carries the rest pose along.
    private static Channel MoveOf(UiRect rect) =>
        Relative(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, (rest, by) => rest + new Vector2(by.X, by.Y), Channel.Kind.Plain);

    private static Channel AlphaOf(UiGroup group) => new(() => new Vector4(group.Alpha), value => group.Alpha = value.X);

    /// <summary>
    /// The colour is read again at each write, so only its fourth number changes: alpha 0.25 on (1,
    /// 0.5, 0, 1) gives (1, 0.5, 0, 0.25).
    /// </summary>
    private static Channel? AlphaOf(Channel? color) =>
        color is null ? null : new(() => new Vector4(color.Read().W), value => color.Write(color.Read() with { W = value.X }));

    /// <summary>An offset from the node's rest pose. Wherever something else puts the node becomes its new rest pose.</summary>
    private static Channel Relative<T>(Func<T> get, Action<T> set, Func<T, Vector3, T> apply, Channel.Kind kind)
        where T : IEquatable<T>
    {
        // The offset that changes nothing: 1 when it multiplies, 0 when it adds.
        var none = kind == Channel.Kind.Factor ? Vector4.One : Vector4.Zero;
        var (rest, shown, offset) = (get(), get(), none);
        return new Channel(Read, Write, kind);

        Vector4 Read()
        {
            // A value other than the one last shown was set from elsewhere. With rest 10 and
            // offset 3 the node shows 13; if it is then found at 20, the rest becomes 20 and the
            // offset starts over.
            if (!get().Equals(shown))
            {
                (rest, shown, offset) = (get(), get(), none);
            }

            return offset;
        }

        // Starts from the rest value each time, so offsets do not pile up: with rest 10, writing 3
        // and then 4 shows 14, not 17.
        void Write(Vector4 value)
        {
            (shown, offset) = (apply(rest, value.AsVector3()), value);
            set(shown);
        }
    }
}
