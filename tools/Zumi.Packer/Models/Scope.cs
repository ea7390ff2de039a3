/*
 * Carries the settings handed down to a part and reads colour text under them. ReadColor chooses
 * this copy's entry from a list, splits off a tint or shade, and leaves the bare name to Named.
 * Named tries Recolors first, then the file's own "colors", then DataNode's general reading, so
 * the nearer meaning of a name wins.
 */
using System.Collections.Immutable;

namespace Zumi.Packer.Models;

/// <summary>What a part inherits from the groups round it.</summary>
internal sealed record Scope(BuiltPart Owner, DataNode File, float Detail)
{
    public Matrix4x4 Frame { get; init; } = Matrix4x4.Identity;
    public Color Color { get; init; } = Color.White;
    public float Alpha { get; init; } = 1;
    public Finish Finish { get; init; } = new("", false, false, false, 0);
    public ImmutableDictionary<string, Color> Recolors { get; init; } = ImmutableDictionary<string, Color>.Empty;
    public int Index { get; init; }
    public string Suffix { get; init; } = "";
    public int Depth { get; init; }

    /// <summary>Reads a colour; a list gives each copy its own, and "wood+20" or "wood-20" is a tint or a shade.</summary>
    public Color ReadColor(DataNode node)
    {
        if (node.IsList)
        {
            // Index wraps round the list: with three colours, copy 4 takes entry 4 % 3 = 1, the
            // second.
            return node.Items.Count > 0 ? ReadColor(node.Items[Index % node.Items.Count]) : throw node.Error("expected a colour");
        }

        // Searching from the end lets a name hold a dash itself: "dark-wood-20" splits into
        // "dark-wood" and -20. Text without a number after the sign stays one name.
        var split = node.Text.LastIndexOfAny(['+', '-']);
        if (split <= 0 || !int.TryParse(node.Text.AsSpan(split), out var percent))
        {
            return Named(node.Text, node);
        }

        var color = Named(node.Text[..split], node);
        var toward = percent > 0 ? Color.White : new Color(color.R * 0.36f, color.G * 0.26f, color.B * 0.45f, 1);
        return Color.Blend(color, toward, Math.Abs(percent) / 100f);
    }

    private Color Named(string name, DataNode source)
    {
        if (Recolors.TryGetValue(name, out var color))
        {
            return color;
        }

        return File.Find("colors")?.Find(name) is { } local ? local.As<Color>() : DataNode.Scalar(source.Source, source.Line, name).As<Color>();
    }
}
