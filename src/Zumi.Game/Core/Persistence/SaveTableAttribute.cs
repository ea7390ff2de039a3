namespace Zumi.Game.Core.Persistence;

/// <summary>
/// Marks a row type whose table start-up creates in the save. The table has the type's name and one column for each public
/// read-write property, in declaration order.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class SaveTableAttribute : Attribute;
