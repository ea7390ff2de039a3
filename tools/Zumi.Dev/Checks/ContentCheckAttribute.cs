namespace Zumi.Dev.Checks;

/// <summary>Marks <c>static void Check(ContentAudit audit)</c>, which <c>./dev check-content</c> runs in a started game.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ContentCheckAttribute : Attribute;
