using System.Runtime.CompilerServices;

namespace Zumi.Packer;

/// <summary>
/// Marks the method that imports files with these extensions: <c>static void Import(SourceFile file)</c>, cached and run in parallel,
/// or <c>static void Import(IReadOnlyList&lt;SourceFile&gt; files, PackedContent content)</c>, run afterwards to merge them all.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class ImporterAttribute(string extension, [CallerFilePath] string sourcePath = "") : Attribute
{
    public string Extension { get; } = extension;

    /// <summary>The importer's own code. When anything in that folder changes, its files are imported again.</summary>
    public string SourcePath { get; } = sourcePath;
}
