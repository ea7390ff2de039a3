/*
 * Encode turns a property value into a form SQLite can hold, and SqlConnection calls it on each
 * argument before binding. Decode reverses it for a given property type, while DeclaredType names
 * the column type. The three switches must agree: a type known to only one of them cannot make the
 * round trip.
 */
using System.Globalization;

namespace Zumi.Game.Core.Persistence.Sql;

/// <summary>How property values are stored: as null, a long, a double, a text or bytes. Existing saves rely on every line.</summary>
internal static class SqlValue
{
    /// <summary>
    /// Whole seconds and no zone: a time ending in 09.750 is stored as 09 and parses back with an
    /// unspecified kind.
    /// </summary>
    private const string DateFormat = "yyyy-MM-dd HH:mm:ss";

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>
    /// The enum arm comes first because GetTypeCode reports an enum's underlying type, so a
    /// long-backed enum would otherwise become bigint.
    /// </summary>
    public static string DeclaredType(Type type) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => "integer",
        TypeCode.Boolean or TypeCode.Byte or TypeCode.SByte or TypeCode.Int16 or TypeCode.UInt16 or TypeCode.Int32 => "integer",
        TypeCode.UInt32 or TypeCode.Int64 => "bigint",
        TypeCode.Single or TypeCode.Double or TypeCode.Decimal => "float",
        TypeCode.String => "varchar",
        TypeCode.DateTime => "datetime",
        _ when type == typeof(TimeSpan) || type == typeof(DateTimeOffset) => "bigint",
        _ when type == typeof(byte[]) => "blob",
        _ when type == typeof(Guid) => "varchar(36)",
        _ => throw new NotSupportedException("Don't know about " + type.Name),
    };

    /// <summary>
    /// An unlisted type such as ulong throws instead of being bound as null. A DateTimeOffset keeps
    /// its instant but not its offset: 12:00 +02:00 comes back as 10:00 +00:00.
    /// </summary>
    public static object? Encode(object? value) => value switch
    {
        null or string or byte[] => value,
        float or double or decimal => Convert.ToDouble(value, Invariant),
        DateTime time => time.ToString(DateFormat, Invariant),
        TimeSpan span => span.Ticks,
        DateTimeOffset moment => moment.UtcTicks,
        Guid guid => guid.ToString(),
        bool or Enum or byte or sbyte or short or ushort or int or uint or long => Convert.ToInt64(value, Invariant),
        _ => throw new NotSupportedException("Don't know about " + value.GetType().Name),
    };

    /// <summary>Throws when the stored value makes no sense as that type. Null stands for the type's empty value.</summary>
    public static object? Decode(object? stored, Type type) => stored switch
    {
        null => null,
        _ when type == typeof(bool) => Convert.ToInt64(stored, Invariant) == 1,
        _ when type.IsEnum => Enum.ToObject(type, Convert.ToInt64(stored, Invariant)),
        _ when type == typeof(DateTime) => DateTime.Parse((string)stored, Invariant),
        _ when type == typeof(TimeSpan) => new TimeSpan((long)stored),
        _ when type == typeof(DateTimeOffset) => new DateTimeOffset((long)stored, TimeSpan.Zero),
        _ when type == typeof(Guid) => Guid.Parse((string)stored),
        _ => Convert.ChangeType(stored, type, Invariant),
    };
}
