/*
 * Works out where the copies of a part go from its placement fields. Read combines the places, row
 * and grid steps and ring turns into one matrix per combination, numbers them, and lets Mirrored
 * double the list for each mirror letter. A count of 0 in a row, grid or ring leaves no copies.
 */
namespace Zumi.Packer.Models;

/// <summary>Where one copy of a part goes, with its number among the copies and the ending that this gives its name.</summary>
internal readonly record struct Placement(Matrix4x4 Matrix, int? Index = null, string Suffix = "")
{
    private const float Radians = MathF.PI / 180;

    /// <summary>Every copy that a part's at, turn, ring, row, grid and mirror ask for.</summary>
    public static List<Placement> Read(Func<string, DataNode?> field)
    {
        var angles = field("turn") switch
        {
            null => Vector3.Zero,
            { IsList: true } turn => turn.Triple(),
            var turn => new Vector3(0, 0, turn.As<float>()),
        } * Radians;
        var rotation = Matrix4x4.CreateFromYawPitchRoll(angles.Y, angles.X, angles.Z);
        var matrices = (
            from place in Places(field("at"))
            from step in Steps(field("row"), field("grid"))
            from turn in Turns(field("ring"))
            select rotation * Matrix4x4.CreateTranslation(place) * turn * Matrix4x4.CreateTranslation(step)).ToList();
        // A lone copy gets no number, which lets the outer one carry on in the compiler; several
        // are called 0, 1 and so on.
        List<Placement> copies = matrices.Count == 1 ? [new(matrices[0])] : [.. matrices.Select((m, i) => new Placement(m, i, $"{i}"))];
        return field("mirror") is { } mirror ? mirror.Text.Aggregate(copies, (all, axis) => Mirrored(all, axis, mirror)) : copies;
    }

    private static IEnumerable<Vector3> Places(DataNode? at) => at switch
    {
        null => [Vector3.Zero],
        { IsList: true, Items: [{ IsList: true }, ..] } => at.Items.Select(Place),
        _ => [Place(at)],
    };

    /// <summary>
    /// The var pattern matches whatever Numbers returns and only names it, so default is not
    /// reached. A missing z is 0.
    /// </summary>
    private static Vector3 Place(DataNode node) => node.Numbers(2, 3) is var n ? new Vector3(n[0], n[1], n.ElementAtOrDefault(2)) : default;

    private static IEnumerable<Vector3> Steps(DataNode? row, DataNode? grid)
    {
        // A row is a count and a step: [3, 0.5] gives x = 0, 0.5 and 1. A grid is three counts,
        // then three spacings.
        var r = row?.Numbers(2, 4) ?? [1, 0];
        var g = grid?.Numbers(6, 6) ?? [1, 1, 1, 0, 0, 0];
        return
            from z in Enumerable.Range(0, (int)g[2])
            from y in Enumerable.Range(0, (int)g[1])
            from x in Enumerable.Range(0, (int)g[0])
            from i in Enumerable.Range(0, (int)r[0])
            select new Vector3(x * g[3], y * g[4], z * g[5]) + i * new Vector3(r[1], r.ElementAtOrDefault(2), r.ElementAtOrDefault(3));
    }

    private static IEnumerable<Matrix4x4> Turns(DataNode? ring)
    {
        if (ring is null)
        {
            return [Matrix4x4.Identity];
        }

        IReadOnlyList<DataNode> items = ring.IsList ? ring.Items : [ring];
        var count = items[0].As<int>();
        var axis = items.Count > 1 ? Axis(items[1].Text[0], ring) : Vector3.UnitY;
        // Given an angle, the copies spread over it with the middle at 0: 3 over 90 degrees stand
        // at -45, 0 and 45. Without one they share the full circle, so 4 stand 90 degrees apart.
        // Max keeps a single copy from dividing by zero.
        var step = items.Count > 2 ? items[2].As<float>() * Radians / Math.Max(1, count - 1) : MathF.Tau / count;
        var first = items.Count > 2 ? -step * (count - 1) / 2 : 0;
        return Enumerable.Range(0, count).Select(i => Matrix4x4.CreateFromAxisAngle(axis, first + step * i));
    }

    private static List<Placement> Mirrored(List<Placement> copies, char letter, DataNode source)
    {
        var axis = Axis(letter, source);
        // Scales the chosen axis by -1, which reflects across the plane through the parent's
        // origin.
        var flip = Matrix4x4.CreateScale(Vector3.One - 2 * axis);
        var sides = letter switch { 'x' => "LR", 'y' => "DU", _ => "FB" };
        List<Placement> both = [];
        foreach (var copy in copies)
        {
            // The ending tells the side where a copy really is: at x = -1 the given copy is L and
            // its reflection R. One lying on the plane counts as the positive side.
            var side = Vector3.Dot(copy.Matrix.Translation, axis) < 0 ? 0 : 1;
            both.Add(copy with { Suffix = copy.Suffix + sides[side] });
            both.Add(copy with { Matrix = copy.Matrix * flip, Suffix = copy.Suffix + sides[1 - side] });
        }

        return both;
    }

    private static Vector3 Axis(char letter, DataNode source) => letter switch
    {
        'x' => Vector3.UnitX,
        'y' => Vector3.UnitY,
        'z' => Vector3.UnitZ,
        _ => throw source.Error("an axis is x, y or z"),
    };
}
