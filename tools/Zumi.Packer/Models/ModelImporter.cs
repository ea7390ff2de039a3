/*
 * Reads a model file, compiles its models and adds each as an asset, along with the icons asked
 * for. Import finds the models and picks their icon settings, and Add compiles a model up to three
 * ways: as it is, coarser, and finer for each icon. The Write methods lay the tree out as nested
 * binary records, each list led by its count. Their order is the file format, so a reader must
 * take the values in the same sequence.
 */
using System.Runtime.InteropServices;

namespace Zumi.Packer.Models;

/// <summary>Makes the models of a ".model.yaml" file, and the icons that they ask for.</summary>
internal static class ModelImporter
{
    public const string Extension = ".model.yaml";

    // An icon is seen far larger than the thing is in a room.
    private const float IconDetail = 2.5f;

    [Importer(Extension)]
    public static void Import(SourceFile file)
    {
        var yaml = file.Yaml.Allow("parts", "models", "define", "include", "colors", "detail", "coarse", "icon", "address");
        if (yaml.Find("parts") is { } parts)
        {
            Add(file, file.Name, parts, yaml.Find("icon"));
        }

        foreach (var (name, model) in yaml.Find("models")?.Fields ?? [])
        {
            // A model's own icon goes before the file's, so "icon: false" on one model turns off
            // an icon set for the whole file. It is removed from the model because the compiler
            // accepts no such part field.
            Add(file, name, model.IsMap ? model.Without("icon") : model, model.Has("icon") ? model["icon"] : yaml.Find("icon"));
        }
    }

    private static void Add(SourceFile file, string name, DataNode model, DataNode? icon)
    {
        var root = ModelCompiler.Compile(file, name, model);
        if (file.Yaml.Find("coarse") is { } coarse)
        {
            // The level drawn while the model is small on the screen: its detail as a share of the model's own, and the share of
            // the picture's height below which it is drawn.
            coarse.Allow("detail", "below");
            var (share, below) = (Share(coarse, "detail"), Share(coarse, "below"));
            // The same model is compiled again with its detail multiplied by the share, then
            // attached to the full tree piece by piece when written.
            root.AddCoarse(ModelCompiler.Compile(file, name, model, share));
            root.CoarseBelow = below;
        }

        file.Add<Model>(file.Yaml.Get("address", "*").Replace("*", name), writer => Write(writer, root), model.Line);
        foreach (var (options, setting) in IconsOf(icon))
        {
            // Compiled afresh for each icon, since a setting can change colours and add parts.
            var png = IconPainter.Paint(ModelCompiler.Compile(file, name, model, IconDetail, setting), options)
                ?? throw model.Error("nothing of this model shows in its icon");
            // The default "*-icon" makes "chair-icon" for a model called "chair".
            var sprite = options.Name.Replace("*", name);
            file.Add<Sprite>(sprite, writer => WriteSprite(writer, sprite, png), model.Line);
        }
    }

    private static float Share(DataNode coarse, string field)
    {
        var share = coarse[field].As<float>();
        // Both ends are shut out, and so is NaN, which fails either comparison.
        return share is > 0 and < 1 ? share : throw coarse[field].Error($"{field} is a share, more than 0 and less than 1");
    }

    /// <summary>
    /// True asks for one icon with the defaults, false for none, and a list may mix the forms. A
    /// map gives the options, but with and recolor are left out of those, being read by the
    /// compiler from the setting.
    /// </summary>
    private static (IconOptions Options, DataNode? Setting)[] IconsOf(DataNode? icon) => icon switch
    {
        null => [],
        { IsScalar: true } => icon.As<bool>() ? [(new IconOptions(), null)] : [],
        { IsList: true } => [.. icon.Items.SelectMany(IconsOf)],
        _ => [(icon.Without("with").Without("recolor").As<IconOptions>(), icon)],
    };

    private static void Write(BinaryWriter writer, BuiltPart part)
    {
        writer.Write(part.Name);
        writer.Write(part.Hidden);
        // Even a single value goes through WriteAll and so has a count of 1 before it.
        WriteAll(writer, [part.Position]);
        WriteAll(writer, [part.Rotation]);
        writer.Write(part.CoarseBelow);
        writer.Write(part.Pieces.Count);
        // Opaque pieces come first; the sort is stable, so pieces otherwise keep their order.
        foreach (var piece in part.Pieces.OrderBy(piece => piece.Finish.Blended))
        {
            Write(writer, piece);
        }

        writer.Write(part.Children.Count);
        part.Children.ForEach(child => Write(writer, child));
    }

    private static void Write(BinaryWriter writer, BuiltPart.Piece piece)
    {
        var finish = piece.Finish;
        writer.Write(finish.Texture);
        writer.Write(finish.Unlit);
        writer.Write(finish.Blended);
        writer.Write(finish.TwoSided);
        writer.Write(finish.Gloss);
        WriteMesh(writer, piece);
    }

    private static void WriteMesh(BinaryWriter writer, BuiltPart.Piece piece)
    {
        var surface = piece.Surface;
        WriteAll(writer, [.. surface.Positions]);
        WriteAll(writer, [.. surface.Normals]);
        WriteAll(writer, [.. surface.Uvs]);
        WriteAll(writer, [.. surface.Colors]);
        // Indices take two bytes each in the file.
        WriteAll(writer, [.. surface.Indices.Select(index => (ushort)index)]);
        writer.Write(piece.Morphs.Count);
        foreach (var (name, morphed) in piece.Morphs)
        {
            writer.Write(name);
            // Stored as the difference from the plain mesh: a height of 1 that becomes 1.5 is
            // written as 0.5. Zip pairs vertices by position in the list, so both meshes need the
            // same vertices in the same order.
            WriteAll(writer, [.. morphed.Positions.Zip(surface.Positions, Vector3.Subtract)]);
            WriteAll(writer, [.. morphed.Normals.Zip(surface.Normals, Vector3.Subtract)]);
        }

        writer.Write(piece.Coarse is not null);
        if (piece.Coarse is not null)
        {
            // The coarse mesh follows without a finish of its own, as it belongs to the same
            // piece.
            WriteMesh(writer, piece.Coarse);
        }
    }

    private static void WriteAll<T>(BinaryWriter writer, T[] values)
        where T : unmanaged
    {
        // The count is in elements, not bytes; the values follow as they lie in memory, in the
        // machine's byte order.
        writer.Write(values.Length);
        writer.Write(MemoryMarshal.AsBytes(values.AsSpan()));
    }

    private static void WriteSprite(BinaryWriter writer, string name, byte[] png)
    {
        // The array's type is float, so the bare zeros are written as four-byte floats as well.
        Array.ForEach([100f, 0.5f, 0.5f, 0, 0, 0, 0], writer.Write);
        writer.Write(false);
        writer.Write(name);
        writer.Write(png.Length);
        writer.Write(png);
    }
}
