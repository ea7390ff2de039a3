namespace Zumi.Engine.Assets;

/// <summary>Marks a class that is authored as YAML: in a file that names it with "type:", or in files with an extension of its own.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ConfigAttribute(string? extension = null) : Attribute
{
    public string? Extension { get; } = extension;
}
