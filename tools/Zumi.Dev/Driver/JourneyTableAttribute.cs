namespace Zumi.Dev.Driver;

/// <summary>Marks a static method that returns many <see cref="Journey"/> rows, one for each case of a table.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class JourneyTableAttribute : Attribute;
