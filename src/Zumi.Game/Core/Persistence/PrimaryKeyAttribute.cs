namespace Zumi.Game.Core.Persistence;

/// <summary>Marks the one property that identifies a row.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class PrimaryKeyAttribute : Attribute;
