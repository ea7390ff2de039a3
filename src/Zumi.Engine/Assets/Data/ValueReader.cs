/*
 * Parses the text or short list of a node into a small value. DataBinder calls TryRead before it
 * looks at a type's shape; a false result means that the type is not handled here, while bad text
 * throws a ContentException at the node's line. Types missing from the Readers table are still
 * handled if they are enums or primitives. Parsing uses the invariant culture, so the machine's
 * locale has no effect. Curves and gradients go back through DataNode.As for their parts.
 */
using System.Globalization;

namespace Zumi.Engine.Assets.Data;

/// <summary>The written forms of numbers, enums, times, colours and the engine's other small values.</summary>
internal static class ValueReader
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>
    /// Numbers returns exactly the count it is asked for, so the list patterns match and their null
    /// arms are there for the compiler. A null string reads as "", not null.
    /// </summary>
    private static readonly Dictionary<Type, Func<DataNode, object?>> Readers = new()
    {
        [typeof(string)] = node => node.IsNull ? "" : node.Text,
        [typeof(bool)] = node => bool.TryParse(node.Text, out var flag) ? flag : throw Expected("true or false", node),
        [typeof(float)] = node => (float)Number(node),
        [typeof(double)] = node => Number(node),
        [typeof(TimeSpan)] = node => Duration(node),
        [typeof(DateTime)] = node => Date(node),
        [typeof(Color)] = node => ColorOf(node),
        [typeof(Vector2)] = node => new Vector2(Numbers(node, 2)),
        [typeof(Vector3)] = node => new Vector3(Numbers(node, 3)),
        [typeof(Vector4)] = node => new Vector4(Numbers(node, 4)),
        [typeof(Quaternion)] = node => Numbers(node, 3) is [var x, var y, var z] ? Quaternion.Euler(x, y, z) : null,
        [typeof(Rect)] = node => Numbers(node, 4) is [var x, var y, var width, var height] ? new Rect(x, y, width, height) : null,
        [typeof(Curve)] = CurveOf,
        [typeof(Gradient)] = node => new Gradient(NotEmpty(node).As<Color[]>()),
    };

    public static bool TryRead(Type type, DataNode node, out object? value)
    {
        if (Readers.TryGetValue(type, out var read))
        {
            value = read(node);
            return true;
        }

        // EnumOf and Exact return a value or throw, so null here can only mean an unhandled type.
        value = type.IsEnum ? EnumOf(type, node) : type.IsPrimitive || type == typeof(decimal) ? Exact(type, node) : null;
        return value is not null;
    }

    private static ContentException Expected(string what, DataNode node) => node.Error($"expected {what}, not \"{node.Text}\"");

    /// <summary>
    /// A scalar passes as a list of one. A null node has no items and is refused, which also lets
    /// CurveOf index the first item.
    /// </summary>
    private static DataNode NotEmpty(DataNode node) => node.IsScalar || node.Items.Count > 0 ? node : throw node.Error("the list is empty");

    /// <summary>
    /// TryParse accepts "NaN" and infinities, hence the finite check. Exponents are allowed but
    /// thousands separators are not: "1e3" is 1000, "1,000" fails.
    /// </summary>
    private static double Number(DataNode node) =>
        double.TryParse(node.Text, NumberStyles.Float, Invariant, out var number) && double.IsFinite(number)
            ? number
            : throw Expected("a number", node);

    private static object Exact(Type type, DataNode node)
    {
        try
        {
            // Conversion does not round or wrap: "3.5" for an int and "300" for a byte both end as
            // errors.
            return Convert.ChangeType(node.Text, type, Invariant);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw Expected(type == typeof(int) ? "a whole number" : $"a {type.Name}", node);
        }
    }

    /// <summary>One number stands for all of them.</summary>
    private static float[] Numbers(DataNode node, int count)
    {
        // For a Vector3, 2 gives (2, 2, 2), while [1, 2] and a null node fail on their count.
        if (!node.IsScalar && node.Items.Count != count)
        {
            throw node.Error($"expected {count} numbers, not {node.Items.Count}");
        }

        var numbers = new float[count];
        for (var i = 0; i < count; i++)
        {
            numbers[i] = (float)Number(node.IsScalar ? node : node.Items[i]);
        }

        return numbers;
    }

    private static object EnumOf(Type type, DataNode node)
    {
        var isFlags = type.IsDefined(typeof(FlagsAttribute), inherit: false);
        // Enum.TryParse combines comma-separated names, so [read, write] sets both flags. A list
        // for an enum without flags fails at node.Text.
        var text = isFlags && node.IsList ? string.Join(',', node.Items.Select(item => item.Text)) : node.Text;
        // Dropping hyphens lets "top-left" match TopLeft. The letter check refuses numbers, which
        // TryParse would accept even when undefined; it runs second, so empty text has already
        // failed before text[0].
        return Enum.TryParse(type, text.Replace("-", ""), ignoreCase: true, out var value) && char.IsLetter(text[0])
            ? value
            : throw node.Error($"\"{text}\" is no {type.Name}; there are {string.Join(", ", Enum.GetNames(type))}");
    }

    /// <summary>"90s", "1h 30m", "2d", "250ms", or a bare number of seconds.</summary>
    private static TimeSpan Duration(DataNode node)
    {
        var total = TimeSpan.Zero;
        foreach (var part in node.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Trimming the unit letters splits number from suffix: "250ms" gives "250" and "ms",
            // so 0.25 seconds. A mixed suffix such as "hm" maps to 0 and is refused. Parts add up,
            // so "1h 30m" is 3600 + 1800 seconds.
            var digits = part.TrimEnd('d', 'h', 'm', 's');
            var seconds = part[digits.Length..] switch { "" or "s" => 1, "ms" => .001, "m" => 60, "h" => 3600, "d" => 86400, _ => 0 };
            total += seconds > 0 && double.TryParse(digits, NumberStyles.Float, Invariant, out var amount)
                ? TimeSpan.FromSeconds(amount * seconds)
                : throw Expected("a time such as 90s or 1h 30m", node);
        }

        return total;
    }

    /// <summary>
    /// A date without a zone is taken as UTC and one with an offset is converted: 01:00+02:00
    /// becomes 23:00 the day before.
    /// </summary>
    private static DateTime Date(DataNode node) =>
        DateTime.TryParse(node.Text, Invariant, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var date)
            ? date
            : throw Expected("a date such as 2025-12-31", node);

    /// <summary>A palette name or hex digits, with an optional opacity: "ink 40%".</summary>
    private static Color ColorOf(DataNode node)
    {
        var words = node.Text.Split(' ');
        // Short hex is doubled, so "#f80" becomes "ff8800"; other spellings go to TryParse
        // unchanged.
        var digits = words[0] is ['#', var r, var g, var b] ? $"{r}{r}{g}{g}{b}{b}" : words[0];
        if (!Color.TryParse(digits, out var color))
        {
            // The palette is asked only after parsing fails, so a name that reads as a colour is
            // not looked up. ContentStore knows no palette names and answers null.
            color = node.Source.Resolver.ColorNamed(words[0]) ?? throw Expected("a palette name or hex colour", node);
        }

        if (words.Length > 1)
        {
            // Exactly two words are accepted, the second ending in "%": "ink 40%" gives an alpha
            // of 0.4.
            color = words is [_, [.. var share, '%']] && float.TryParse(share, Invariant, out var percent)
                ? color.WithAlpha(percent / 100)
                : throw Expected("a colour and an opacity such as \"ink 40%\"", node);
        }

        // The packer's colour must be the one that the game reads back.
        node.Rewrite(color.ToString());
        // The rewritten node now holds the finished colour, opacity included, so writing the tree
        // afterwards stores that text.
        return Color.TryParse(node.Text, out var stored) ? stored : color;
    }

    /// <summary>[time, value] pairs, or values spread evenly from 0 to 1.</summary>
    private static Curve CurveOf(DataNode node)
    {
        // The first item decides the form: a list means pairs, anything else means plain values.
        if (NotEmpty(node).IsList && node.Items[0].IsList)
        {
            var keys = node.As<Vector2[]>();
            // Equal neighbouring times are allowed, and a single key passes because it has no pair
            // to compare.
            return keys.Zip(keys.Skip(1)).All(pair => pair.First.X <= pair.Second.X) ? new Curve(keys) : throw node.Error("the times must rise");
        }

        var values = node.As<float[]>();
        // Three values land at 0, 0.5 and 1. The lower bound of 1 avoids dividing by zero for a
        // single value, which lands at 0.
        return new Curve([.. values.Select((value, i) => new Vector2(i / Math.Max(values.Length - 1f, 1), value))]);
    }
}
