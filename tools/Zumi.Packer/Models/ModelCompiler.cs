/*
 * Walks a model's YAML and builds a tree of BuiltPart nodes. AddAll reads the copies of a part,
 * Enter works out the scope for each, and Add puts its shapes into the current node and goes back
 * to AddAll for what it uses or contains. The scope carries the inherited frame, colours, finish
 * and owner node downwards. Compile runs this once plainly and once more for each morph found, so
 * the runs must yield matching trees and vertices.
 */
using Zumi.Packer.Models.Geometry;

namespace Zumi.Packer.Models;

/// <summary>Turns the parts of a model into a tree of named nodes with merged meshes.</summary>
public sealed class ModelCompiler
{
    private const int DeepestNesting = 32;

    /// <summary>
    /// The fields that a morph may replace. They are meant to move vertices, not to change their
    /// number, because morphs are later stored as differences vertex by vertex.
    /// </summary>
    private static readonly string[] MorphFields = ["at", "turn", "scale", "offset", "taper", "bend"];

    /// <summary>
    /// The fields accepted on a part; a new one must be listed here before AddAll lets it through.
    /// </summary>
    private static readonly string[] PartFields =
    [
        .. Shapes.Kinds, .. MorphFields, "parts", "use", "recolor", "name", "hidden", "mirror", "row", "grid", "ring", "round", "corner",
        "depth", "radius", "smooth", "cut", "color", "fade", "alpha", "unlit", "gloss", "twoSided", "texture", "uv", "tile", "detail", "morphs",
    ];

    private readonly SourceFile source;
    private readonly string? morph;
    private readonly List<string> morphsSeen = [];
    /// <summary>
    /// Opened include files by their address, kept for this compiler's run.
    /// </summary>
    private readonly Dictionary<string, DataNode> included = [];

    private ModelCompiler(SourceFile source, string? morph)
    {
        this.source = source;
        this.morph = morph;
    }

    public static BuiltPart Compile(SourceFile source, string name, DataNode model, float detail = 1, DataNode? setting = null)
    {
        var compiler = new ModelCompiler(source, null);
        var root = compiler.Build(name, model, detail, setting);
        // The names were collected by Add during the plain build. Copies and repeated uses record
        // a name again, hence Distinct.
        foreach (var morph in compiler.morphsSeen.Distinct())
        {
            root.AddMorph(morph, new ModelCompiler(source, morph).Build(name, model, detail, setting));
        }

        return root;
    }

    /// <summary>An icon's setting may give the model other colours, and parts to stand with.</summary>
    private BuiltPart Build(string name, DataNode model, float detail, DataNode? setting)
    {
        var root = new BuiltPart(name);
        var scope = new Scope(root, source.Yaml, detail * source.Yaml.Get("detail", 1f));
        AddAll(model, setting is null ? scope : Painted(setting, scope));
        if (setting?.Find("with") is { } company)
        {
            // Companions get the unpainted scope, so the icon's colours reach the model alone.
            AddAll(company, scope);
        }

        return root;
    }

    private void AddAll(DataNode parts, Scope scope)
    {
        // Each nested use or parts goes one deeper, so a definition that leads back to itself ends
        // here instead of overflowing the stack.
        if (scope.Depth > DeepestNesting)
        {
            throw parts.Error("this definition uses itself");
        }

        foreach (var part in parts.IsList ? parts.Items : [parts])
        {
            part.Allow(PartFields);
            foreach (var copy in Placement.Read(key => Field(part, key)))
            {
                Add(part, Enter(part, copy, scope));
            }
        }
    }

    /// <summary>
    /// In a morph's run its own value wins for the fields it may change; anything it leaves out
    /// falls back to the part's.
    /// </summary>
    private DataNode? Field(DataNode part, string key) =>
        (morph is not null && MorphFields.Contains(key) ? part.Find("morphs")?.Find(morph)?.Find(key) : null) ?? part.Find(key);

    private Scope Enter(DataNode part, Placement copy, Scope outer)
    {
        // Read from the part itself and not through Field, so that a morph's scale does not alter
        // the detail and with it the vertex count.
        var size = Vector3.Abs(part.Find("scale")?.Triple() ?? Vector3.One);
        // Detail grows with the square root of the largest scale: a part at scale 4 gets twice the
        // detail. Alpha and detail multiply down the tree, and once a part gives an alpha, what
        // lies below it stays blended.
        var scope = outer with
        {
            Frame = copy.Matrix * outer.Frame,
            Index = copy.Index ?? outer.Index,
            Suffix = outer.Suffix + copy.Suffix,
            Depth = outer.Depth + 1,
            Detail = outer.Detail * part.Get("detail", 1f) * MathF.Sqrt(MathF.Max(size.X, MathF.Max(size.Y, size.Z))),
            Alpha = outer.Alpha * part.Get("alpha", 1f),
            Finish = new Finish(
                part.Find("texture") is { } texture ? source.Needs<Sprite>(texture.Copy()) : outer.Finish.Texture,
                part.Get("unlit", outer.Finish.Unlit),
                outer.Finish.Blended || part.Find("alpha") is not null,
                part.Get("twoSided", outer.Finish.TwoSided),
                part.Get("gloss", outer.Finish.Gloss)),
        };
        scope = Painted(part, scope);
        scope = part.Find("name") is { } name ? InNewNode(name.Text, part.Get("hidden", false), scope) : scope;
        var offset = Matrix4x4.CreateTranslation(Field(part, "offset")?.Triple() ?? Vector3.Zero);
        // Applied after the node is made, so offset and scale shape its contents and leave its
        // pivot alone. The offset is scaled too: 1 at scale 2 moves by 2.
        return scope with { Frame = offset * Matrix4x4.CreateScale(Field(part, "scale")?.Triple() ?? Vector3.One) * scope.Frame };
    }

    private static Scope Painted(DataNode part, Scope scope)
    {
        var recolors = scope.Recolors;
        foreach (var (from, to) in part.Find("recolor")?.Fields ?? [])
        {
            // Values are read through the scope as it came in, so one entry does not affect how
            // the next is read.
            recolors = recolors.SetItem(from, scope.ReadColor(to));
        }

        return scope with { Recolors = recolors, Color = part.Find("color") is { } color ? scope.ReadColor(color) : scope.Color };
    }

    // Scale and mirroring go into the meshes, so that every node starts at scale 1 and animates plainly.
    private static Scope InNewNode(string name, bool hidden, Scope scope)
    {
        var up = Vector3.TransformNormal(Vector3.UnitY, scope.Frame);
        var forward = Vector3.TransformNormal(Vector3.UnitZ, scope.Frame);
        // CreateWorld keeps only position and direction and puts its forward on -z, hence the
        // minus sign.
        var pose = Matrix4x4.CreateWorld(scope.Frame.Translation, -forward, up);
        var node = new BuiltPart(name + scope.Suffix)
        {
            Position = pose.Translation,
            Rotation = Quaternion.CreateFromRotationMatrix(pose),
            Hidden = hidden,
        };
        scope.Owner.Children.Add(node);
        // What the pose leaves out, such as scale 2 or a flip in x, stays in the frame and is
        // baked into the meshes.
        Matrix4x4.Invert(pose, out var intoNode);
        // The ending is used up by this name: "leg" with "L" becomes "legL", and named parts
        // inside start without it.
        return scope with { Owner = node, Frame = scope.Frame * intoNode, Suffix = "" };
    }

    private void Add(DataNode part, Scope scope)
    {
        foreach (var (name, changes) in part.Find("morphs")?.Fields ?? [])
        {
            changes.Allow(MorphFields);
            morphsSeen.Add(name);
        }

        foreach (var kind in Shapes.Kinds.Where(kind => part.Find(kind) is not null))
        {
            AddShape(kind, part, scope);
        }

        if (part.Find("use") is { } use)
        {
            var (definition, file) = Lookup(use.Text, scope.File) ?? throw use.Error($"nothing called '{use.Text}' is defined or included");
            // An icon is no part field and would be refused, so it is taken out. Names inside the
            // definition are then looked up in the file that holds it.
            AddAll(definition.IsMap ? definition.Without("icon") : definition, scope with { File = file });
        }

        if (part.Find("parts") is { } parts)
        {
            AddAll(parts, scope);
        }
    }

    private (DataNode Definition, DataNode File)? Lookup(string name, DataNode file)
    {
        // The file itself comes first, then its includes in order, opened only as the search
        // reaches them. Includes of includes are not searched.
        foreach (var candidate in (file.Find("include")?.Items ?? []).Select(Open).Prepend(file))
        {
            if ((candidate.Find("define")?.Find(name) ?? candidate.Find("models")?.Find(name)) is { } found)
            {
                return (found, candidate);
            }
        }

        // Failing that, the name may be an included file's own: "wheel" finds the include
        // "shared/wheel" and yields its parts.
        var whole = file.Find("include")?.Items.FirstOrDefault(entry => Path.GetFileName(entry.Text) == name);
        return whole is null ? null : (Open(whole)["parts"], Open(whole));
    }

    private DataNode Open(DataNode address)
    {
        if (!included.TryGetValue(address.Text, out var file))
        {
            included[address.Text] = file = source.ReadYaml(address.Text + ModelImporter.Extension);
        }

        return file;
    }

    private void AddShape(string kind, DataNode part, Scope scope)
    {
        var surface = Shapes.Read(kind, part, new Detail(scope.Detail));
        var finish = scope.Finish;
        // This pair of unlit and blended is also how IconPainter recognises pieces to leave out.
        if (kind is "shadow" or "glow")
        {
            finish = new Finish("", Unlit: true, Blended: true, TwoSided: false, Gloss: 0);
        }

        if (kind == "shadow")
        {
            // Only a color on the shadow's own part counts; an inherited one gives way to the
            // standard shadow colour. An alpha of 0.5 ends up as 0.15.
            scope = scope with { Color = part.Find("color") is null ? SurfaceStyle.ShadowColor : scope.Color, Alpha = scope.Alpha * 0.3f };
        }

        surface.Project(part.Find("uv"), kind, part.Find("tile")?.Pair() ?? Vector2.One);
        surface.Paint(scope.Color, part.Find("fade") is { } fade ? scope.ReadColor(fade) : scope.Color, scope.Alpha);
        // Taper and bend act in the shape's own space, before the frame scales and places it.
        surface.Warp(Field(part, "taper")?.As<float>() ?? 1, Field(part, "bend")?.As<float>() ?? 0);
        scope.Owner.Merge(surface.Transform(scope.Frame), finish);
    }
}
