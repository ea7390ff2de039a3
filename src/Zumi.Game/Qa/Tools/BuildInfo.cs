/*
 * Writes the QA panel's readout about the running build. ShowBuildInfo parses the BuildManifest
 * resource if there is one, and Describe turns the result into text; null stands for a local
 * build, which shows just the engine name and app version.
 */
using Newtonsoft.Json.Linq;

namespace Zumi.Game.Qa.Tools;

/// <summary>Which build this is, in detail when a build server has added its manifest to the resources.</summary>
public static class BuildInfo
{
    public const string EngineName = "Zumi Engine";

    [QAToolsLabel("BuildInfo", g: .24f, b: .5f)]
    public static Task<string> ShowBuildInfo() =>
        Task.FromResult(Describe(Resources.TryLoad<TextAsset>("BuildManifest", out var manifest) ? JObject.Parse(manifest.Text) : null));

    public static string Describe(JObject? manifest)
    {
        string?[] lines = manifest is null
            ? ["", $"{EngineName}, local build", "", Line("App Version", App.Version), ""]
            :
            [
                "", Member("Start Time", "buildStartTime"), Line("App Version", App.Version, Blue),
                Member("Build Target", "buildTargetName"), Member("Build Number", "buildNumber"),
                "", Member("Project Id", "projectId"), Member("Bundle Id", "bundleId"), Member($"{EngineName} Version", "engineVersion"),
                Line("App Version", App.Version), Member("XCode Version", "xcodeVersion"),
                "", Member("Branch", "scmBranch"), Member("Commit", "scmCommitId"), "",
            ];
        // OfType drops the nulls of absent members but keeps the empty strings, which form the
        // blank lines between groups.
        return string.Join('\n', lines.OfType<string>());

        // Gives null for a name the manifest lacks. A member that is present as JSON null still
        // gets its line.
        string? Member(string label, string name) => manifest[name] is { } value ? Line(label, value) : null;
    }

    // Deep enough to stand out on the panel's pale readouts.
    private const string Violet = "#6A55D8";
    private const string Blue = "#2F86C8";

    /// <summary>
    /// Puts the value on a line of its own below the label, in rich-text colour.
    /// </summary>
    private static string Line(string label, object value, string color = Violet) => $"{label}:\n<color={color}>{value}</color>";
}
