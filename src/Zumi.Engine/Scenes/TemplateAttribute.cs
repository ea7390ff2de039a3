namespace Zumi.Engine.Scenes;

/// <summary>Marks a static method without arguments that builds a node, so that the content check builds it too.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute : Attribute;
