/*
 * Parses SVG text into a tree that is ready to draw and hands it to SvgPicture, which adds the
 * sprite. ImportPicture draws the whole tree, while ImportIcons has Single build a separate
 * picture for each icon. Parse also serves PaintImporter, and its callers rely on the SVG
 * namespace and resolved colours it leaves behind.
 */
using System.Xml;
using System.Xml.Linq;

namespace Zumi.Packer.Pictures;

/// <summary>Makes a sprite of a ".svg" file, and one of each top-level element with an id in an ".icons.svg" file.</summary>
internal static class SvgImporter
{
    /// <summary>
    /// Used only where the sheet's root lacks the attribute. The stroke "ink" is resolved like a
    /// colour written in the file.
    /// </summary>
    private static readonly (string Name, string Value)[] IconLook =
    [
        ("viewBox", "0 0 64 64"), ("fill", "none"), ("stroke", "ink"), ("stroke-width", "3"),
        ("stroke-linejoin", "round"), ("stroke-linecap", "round"),
    ];

    [Importer(".svg")]
    public static void ImportPicture(SourceFile file) => new SvgPicture(file, Parse(file, [])).AddAs(file.Name, 1);

    [Importer(".icons.svg")]
    public static void ImportIcons(SourceFile file)
    {
        var sheet = Parse(file, IconLook);
        var icons = sheet.Elements().Where(element => element.Name.LocalName != "defs").ToList();
        foreach (var icon in icons)
        {
            var id = (string?)icon.Attribute("id") ?? throw file.Error(SvgColors.LineOf(icon), "an icon needs an id, which is its name");
            new SvgPicture(file, Single(sheet, icon)).AddAs(NameOf(sheet, "address", id), SvgColors.LineOf(icon));
        }
    }

    /// <summary>An id put through the sheet's pattern of that name, in which * stands for it.</summary>
    public static string NameOf(XElement sheet, string pattern, string id) => ((string?)sheet.Attribute(pattern) ?? "*").Replace("*", id);

    /// <summary>One icon as a picture. The rest of the sheet goes among its definitions, so that one icon can use another.</summary>
    private static XElement Single(XElement sheet, XElement icon)
    {
        var svg = sheet.Name.Namespace;
        // LINQ to XML copies nodes that already have a parent, so the sheet stays whole for the
        // next icon. The icon is kept out of the definitions, or its id would occur twice.
        var picture = new XElement(
            sheet.Name,
            sheet.Attributes(),
            new XElement(svg + "defs", UsedBy(icon, sheet).Except([icon])),
            new XElement(icon));
        // An icon's own settings override the sheet's. They move to the root, where SvgPicture
        // looks for them, and leave the icon's copy, which is Last because it was added last.
        foreach (var setting in SvgPicture.Settings.Select(name => icon.Attribute(name)).OfType<XAttribute>())
        {
            picture.SetAttributeValue(setting.Name, setting.Value);
            picture.Elements().Last().SetAttributeValue(setting.Name, null);
        }

        return picture;
    }

    /// <summary>
    /// Other icons are copied in only if the icon holds a "use" element; otherwise the sheet's
    /// definitions are enough.
    /// </summary>
    private static IEnumerable<XElement> UsedBy(XElement icon, XElement sheet) =>
        icon.DescendantsAndSelf().Any(element => element.Name.LocalName == "use") ? sheet.Elements() : sheet.Elements(sheet.Name.Namespace + "defs");

    public static XElement Parse(SourceFile file, (string Name, string Value)[] defaults)
    {
        XElement root;
        try
        {
            // SetLineInfo is what lets SvgColors.LineOf give real lines in later errors.
            root = XElement.Parse(file.Text, LoadOptions.SetLineInfo);
        }
        catch (XmlException error)
        {
            throw file.Error(Math.Max(error.LineNumber, 1), error.Message);
        }

        if (root.Name.LocalName != "svg")
        {
            throw file.Error(SvgColors.LineOf(root), "the root element must be <svg>");
        }

        // Defaults must be in place before Resolve runs, since they can hold colour names too.
        foreach (var (name, value) in defaults.Where(each => root.Attribute(each.Name) is null))
        {
            root.SetAttributeValue(name, value);
        }

        XNamespace svg = "http://www.w3.org/2000/svg";
        // Putting every element in the SVG namespace lets a file leave out xmlns, and lets lookups
        // such as svg + "defs" succeed.
        foreach (var element in root.DescendantsAndSelf())
        {
            element.Name = svg + element.Name.LocalName;
        }

        SvgColors.Resolve(root, file);
        return root;
    }
}
