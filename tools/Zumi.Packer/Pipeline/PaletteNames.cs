using System.Reflection;

namespace Zumi.Packer.Pipeline;

/// <summary>The game's palette, by the names that content uses. Case and dashes do not matter.</summary>
internal static class PaletteNames
{
    private const BindingFlags Statics = BindingFlags.Public | BindingFlags.Static;

    private static readonly Dictionary<string, Color> Colors = Collect(typeof(Color), typeof(Palette));

    public static Color? Find(string name) => Colors.TryGetValue(name.Replace("-", ""), out var color) ? color : null;

    private static Dictionary<string, Color> Collect(params Type[] owners)
    {
        var colors = new Dictionary<string, Color>(StringComparer.OrdinalIgnoreCase);
        foreach (var member in owners.SelectMany(owner => owner.GetMembers(Statics)))
        {
            if (((member as FieldInfo)?.GetValue(null) ?? (member as PropertyInfo)?.GetValue(null)) is Color color)
            {
                colors[member.Name] = color;
            }
        }

        return colors;
    }
}
