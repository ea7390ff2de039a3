/*
 * Supplies importers that turn YAML files into config assets. A .yaml file names its class under
 * "type", while an extension declared on a class's attribute implies the class. Both routes meet
 * in Import, which splits the file into one or many assets, and Add then settles the subtype,
 * checks the fields and registers the result.
 */
using System.Reflection;
using Zumi.Packer.Pipeline;

namespace Zumi.Packer.Configs;

/// <summary>Checks YAML against the [Config] class that it stands for: one asset in a file, or many under "assets:".</summary>
internal static class ConfigImporter
{
    private const string TypeKey = "type";
    private const string AssetsKey = "assets";
    private const string DefaultsKey = "defaults";

    private static readonly Type[] ConfigTypes = [.. Catalog.AllTypes.Where(AssetTypes.IsConfig)];

    public static IEnumerable<Importer> Importers()
    {
        // The "type" key is taken out of the root here, so it isn't bound as a field of the class.
        yield return new Importer(".yaml", null, file => Import(file, Named(file.Yaml[TypeKey]), file.Yaml.Without(TypeKey)));
        foreach (var type in ConfigTypes)
        {
            // Without inherit: false, a subclass could pick up its base's attribute and claim the
            // same extension a second time.
            if (type.GetCustomAttribute<ConfigAttribute>(inherit: false)?.Extension is { } extension)
            {
                yield return new Importer(extension, null, file => Import(file, type, file.Yaml));
            }
        }
    }

    private static void Import(SourceFile file, Type type, DataNode root)
    {
        // A list under "assets" is taken as a field of a single asset, named after the file;
        // otherwise the keys under it name the assets.
        if (!root.Has(AssetsKey) || root[AssetsKey].IsList)
        {
            Add(file, type, file.Name, root);
            return;
        }

        var defaults = root.Allow(AssetsKey, DefaultsKey).Find(DefaultsKey);
        foreach (var (name, fields) in root[AssetsKey].Fields)
        {
            Add(file, type, name, defaults is null ? fields : fields.Over(defaults));
        }
    }

    private static void Add(SourceFile file, Type declared, string name, DataNode node)
    {
        var (type, fields) = Subtypes.Choose(declared, node);
        // The bound result is dropped: binding serves as a check, and it comes before file.Add so
        // that a throw leaves the asset unregistered.
        DataBinder.BindConfig(type, fields);
        file.Add(type, name, fields.Write, node.Line);
    }

    /// <summary>
    /// The leading dot makes the suffix match whole name parts: "Items.Sword" finds
    /// "Game.Items.Sword" but not "Game.OldItems.Sword". Two matches are an error that lists both
    /// full names, so a longer suffix can tell them apart.
    /// </summary>
    private static Type Named(DataNode name) =>
        Array.FindAll(ConfigTypes, type => type.Name == name.Text || type.FullName!.EndsWith($".{name.Text}", StringComparison.Ordinal)) switch
        {
            [var only] => only,
            [] => throw name.Error($"there is no [Config] class {name.Text}"),
            var many => throw name.Error($"{name.Text} could be {string.Join(" or ", many.Select(type => type.FullName))}"),
        };
}
