namespace Zumi.Engine.Assets;

/// <summary>Content that is missing, damaged or wrongly written.</summary>
public sealed class ContentException(string message, Exception? inner = null) : Exception(message, inner)
{
    /// <summary>The authored file at fault, where it is known.</summary>
    public string? File { get; private init; }

    public static ContentException At(string file, int line, string problem) => new($"{file}:{line}: {problem}") { File = file };
}
