namespace Zumi.Dev.Commands;

/// <summary>Marks a static method that returns one command of <c>./dev</c>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class DevCommandAttribute : Attribute;
