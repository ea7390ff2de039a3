namespace Zumi.Dev.Previews;

/// <summary>
/// Marks a static method that takes an asset and a <see cref="PreviewRequest"/> and returns the <see cref="PreviewTile"/>s that show it.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PreviewerAttribute : Attribute;
