/*
 * Scans the game's and minigames' C# sources line by line for calls that take a sound, tune, text
 * key or asset address as a literal, and checks that each name exists. NamesInCode finds the files
 * and passes their lines to Check, which runs four regular expressions over each line. A name is
 * seen only if it stands whole on the same line as the call's opening, as its first argument.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Dev.Checks;

/// <summary>Looks up the names that the game's code spells out, which a scene only reaches at some moment of play.</summary>
public static partial class SourceChecks
{
    [ContentCheck]
    public static void NamesInCode(ContentAudit audit)
    {
        // A table among the resources is added by its feature when it is needed.
        Localization.Instance.AddLocalizationStrings(Resources.LoadAll<TextAsset>().Where(text => text.Text.StartsWith("{\"en\":")));

        // The first ".." strips the file name and the other three leave Checks, Zumi.Dev and
        // tools, so moving this source file to another depth breaks the path.
        var root = Path.GetFullPath(Path.Combine(ThisFile(), "../../../.."));
        var sources = new[] { "src/Zumi.Game", "src/Zumi.Minigames" }
            .SelectMany(folder => Directory.EnumerateFiles(Path.Combine(root, folder), "*.cs", SearchOption.AllDirectories));
        foreach (var path in sources)
        {
            Check(audit, Path.GetRelativePath(root, path), File.ReadLines(path));
        }
    }

    public static void Check(ContentAudit audit, string file, IEnumerable<string> lines)
    {
        // Lines are numbered before they are filtered, so the reported number is the one an editor
        // shows. A comment at the end of a code line is still searched.
        foreach (var (index, line) in lines.Index().Where(each => each.Item.Contains('"') && !each.Item.TrimStart().StartsWith("//")))
        {
            var where = $"{file}:{index + 1}";
            Named(Sound(), line).ForEach(name => audit.NeedsSound(where, name));
            // A tune is named without its suffix: "house" in code needs the sound "house_loop".
            Named(Tune(), line).ForEach(name => audit.NeedsSound(where, $"{name}_loop"));
            Named(Text(), line).ForEach(key => audit.NeedsText(where, key));
            foreach (var address in Named(Address(), line).Where(address => !audit.Addresses.Contains(address)))
            {
                audit.Report(where, $"there is no asset \"{address}\"");
            }
        }
    }

    /// <summary>
    /// Group 1 is the text between the quotes, which each of the four patterns must keep as its
    /// first capturing group.
    /// </summary>
    private static List<string> Named(Regex call, string line) => [.. call.Matches(line).Select(match => match.Groups[1].Value)];

    private static string ThisFile([CallerFilePath] string path = "") => path;

    [GeneratedRegex("""(?:Sfx\.Play|Sfx\.Loop|\.PlayAudio|\.AudioFadeIn|new SoundWithDelay)\("([^"]+)"[,)]""")]
    private static partial Regex Sound();

    [GeneratedRegex("""(?:Music\.Play|AudioStructureInfo\.Tune)\("([^"]+)"\)""")]
    private static partial Regex Tune();

    /// <summary>
    /// The missing first letter lets this match Localization.Instance.Get, localization.Get and
    /// Get&lt;Localization&gt;().Get alike.
    /// </summary>
    [GeneratedRegex(
        """(?:Kit\.(?:Title|Heading|Paragraph|Line|Caption|Button|Link|Tag|Tab|Ribbon|Panel)"""
        + """|GetAndFormat|ocalization(?:>\(\)|\.Instance)?\.Get)\("([^"]+)"[,)]""")]
    private static partial Regex Text();

    [GeneratedRegex(
        """(?:Content\.Load<\w+>|Model\.Build|Kit\.(?:Picture|IconButton|Pill)"""
        + """|new (?:Animator|TimelinePlayer|ParticleEmitter))\("([^"]+)"[,)]""")]
    private static partial Regex Address();
}
