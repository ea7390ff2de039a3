using System.Xml.Linq;

namespace Zumi.Packer.Pictures;

/// <summary>
/// Makes two sprites of each top-level element of a ".paints.svg" file: the paint itself in white, to be tinted, and its icon,
/// which is the definition "icon" with that paint wherever it uses "#paint".
/// </summary>
internal static class PaintImporter
{
    [Importer(".paints.svg")]
    public static void Import(SourceFile file)
    {
        var sheet = SvgImporter.Parse(file, [("id", "paint"), ("fill", "currentColor")]);
        var svg = sheet.Name.Namespace;
        var definitions = sheet.Elements(svg + "defs").Elements().ToList();
        foreach (var paint in sheet.Elements().Where(element => element.Name.LocalName != "defs"))
        {
            var line = SvgColors.LineOf(paint);
            var id = (string?)paint.Attribute("id") ?? throw file.Error(line, "a paint needs an id, which is its name");
            var group = new XElement(svg + "g", new XAttribute("id", "paint"), new XAttribute("fill", "currentColor"), paint);
            var defs = new XElement(svg + "defs", definitions, group);

            var picture = new XElement(sheet.Name, SvgPicture.Settings.Select(name => sheet.Attribute(name)), defs, Use("#paint"));
            new SvgPicture(file, picture).AddAs(SvgImporter.NameOf(sheet, "address", id), line);

            var icon = new XElement(sheet.Name, new XAttribute("viewBox", "0 0 64 64"), defs, Use("#icon"));
            new SvgPicture(file, icon).AddAs(SvgImporter.NameOf(sheet, "icon", id), line);
        }

        XElement Use(string target) => new(svg + "use", new XAttribute("href", target), new XAttribute("color", "#FFFFFF"));
    }
}
