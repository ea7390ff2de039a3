using System.Text.RegularExpressions;

namespace Zumi.Engine.Platform.Desktop;

/// <summary>
/// Takes out of a report's text the folders that name the person at the machine: the data folder and the home folder, and the build's
/// own source folders in a stack trace, whose file name and line are all a reader needs.
/// </summary>
public sealed partial class PrivatePathFilter
{
    private readonly (string Path, string Name)[] folders;

    public PrivatePathFilter(string dataFolder)
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        folders = [.. new[] { (Path.GetFullPath(dataFolder), "<data folder>"), (dataFolder, "<data folder>"), (home, "~") }
            .Where(folder => folder.Item1.Length > 1)
            .Select(folder => (Path.TrimEndingDirectorySeparator(folder.Item1), folder.Item2))
            .Distinct()
            .OrderByDescending(folder => folder.Item1.Length)];
    }

    public string Clean(string text)
    {
        text = SourceFolder().Replace(text, " in ${file}:line ");
        foreach (var (path, name) in folders)
        {
            text = text.Replace(path, name, StringComparison.Ordinal);
        }

        return text;
    }

    [GeneratedRegex(@" in (?:[^\r\n]*[/\\])?(?<file>[^/\\\r\n]+):line ")]
    private static partial Regex SourceFolder();
}
