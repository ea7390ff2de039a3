namespace Zumi.Game.Core.Persistence;

/// <summary>Gives a column its stored spelling where that differs from the property's.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ColumnAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
