/*
 * Lists the public instance members that data can set, each with a setter that takes a boxed
 * instance, so structs can be filled in place before they are unboxed. DataShape gathers them once
 * per type and later calls Set with values from DataBinder. Properties come before fields.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zumi.Engine.Assets.Data;

/// <summary>A public property or field that data may set.</summary>
internal sealed record DataMember(string Name, Type Type, bool IsRequired, Action<object, object?> Set)
{
    public static IEnumerable<DataMember> AllOf(Type type)
    {
        foreach (var property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            // Init-only properties pass, since reflection sees a public setter; indexers and
            // private setters do not.
            if (property.SetMethod is { IsPublic: true } setter && property.GetIndexParameters().Length == 0)
            {
                // Setting a plain property's field spares the runtime compiling a call stub for each property at start-up.
                var backing = setter.IsDefined(typeof(CompilerGeneratedAttribute))
                    ? property.DeclaringType!.GetField($"<{property.Name}>k__BackingField", BindingFlags.NonPublic | BindingFlags.Instance)
                    : null;
                // A handwritten setter has no generated mark, so it is called and its logic runs.
                yield return Describe(property, property.PropertyType, backing is null ? property.SetValue : backing.SetValue);
            }
        }

        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (!field.IsInitOnly)
            {
                yield return Describe(field, field.FieldType, field.SetValue);
            }
        }
    }

    /// <summary>
    /// The C# "required" keyword leaves this attribute on the member.
    /// </summary>
    private static DataMember Describe(MemberInfo member, Type type, Action<object, object?> set) =>
        new(member.Name, type, member.IsDefined(typeof(RequiredMemberAttribute)), set);
}
