namespace Zumi.Game.Presentation.Localizing;

/// <summary>Marks a property of a config or component that holds text keys, so that the content check looks them up.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class TextKeyAttribute : Attribute;
