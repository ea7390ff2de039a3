/*
 * Walks the attributes of an SVG tree and changes it in place. Resolve first tests whether a value
 * refers to an id, which must exist, and only then whether the attribute holds a colour, so that
 * "url(#...)" in a fill is not read as a colour name.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Zumi.Packer.Pictures;

/// <summary>Replaces palette names in an SVG by their colours, and refuses names that would silently draw black or nothing.</summary>
internal static class SvgColors
{
    /// <summary>
    /// Maps each colour attribute to the one that takes its alpha, as the colour is written back
    /// with six digits only.
    /// </summary>
    private static readonly Dictionary<string, string> OpacityOf = new()
    {
        ["fill"] = "fill-opacity",
        ["stroke"] = "stroke-opacity",
        ["stop-color"] = "stop-opacity",
        ["flood-color"] = "flood-opacity",
        ["color"] = "opacity",
    };

    /// <summary>
    /// Nodes made in code have no line information and report 0, which becomes 1.
    /// </summary>
    public static int LineOf(XObject part) => Math.Max(((IXmlLineInfo)part).LineNumber, 1);

    public static void Resolve(XElement root, SourceFile file)
    {
        var ids = root.DescendantsAndSelf().Attributes("id").Select(id => id.Value).ToHashSet();
        // The list is a snapshot, needed because the loop may add opacity attributes to the tree
        // it walks.
        foreach (var attribute in root.DescendantsAndSelf().Attributes().ToList())
        {
            if (TargetOf(attribute) is { } id)
            {
                if (!ids.Contains(id))
                {
                    throw file.Error(LineOf(attribute), $"nothing has the id \"{id}\"");
                }
            }
            else if (OpacityOf.TryGetValue(attribute.Name.LocalName, out var opacity) && attribute.Value is not ("none" or "currentColor"))
            {
                var color = DataNode.Scalar(new DataSource(file.Path, file), LineOf(attribute), attribute.Value).As<Color>();
                attribute.Value = $"#{color}"[..7];
                // An opaque colour leaves an opacity already present alone; a translucent one sets
                // or replaces it.
                if (color.A < 1)
                {
                    attribute.Parent!.SetAttributeValue(opacity, color.A.ToString(CultureInfo.InvariantCulture));
                }
            }
        }
    }

    private static string? TargetOf(XAttribute attribute)
    {
        if (attribute.Value.StartsWith("url(#", StringComparison.Ordinal))
        {
            // "url(#sky)" loses its first five characters and the bracket, leaving "sky".
            return attribute.Value[5..].TrimEnd(')');
        }

        return attribute.Name.LocalName == "href" ? attribute.Value.TrimStart('#') : null;
    }
}
