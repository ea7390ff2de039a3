/*
 * Composes a task's text from what the tester typed and facts about the app and the device.
 * `Describe` picks a template and can append `GetSystemInformation`, which uses `GetAspectRatio`
 * to name the shape of the screen.
 */
using System.Runtime.InteropServices;
using Zumi.Game.Qa.Tools;

namespace Zumi.Game.Qa.TaskTracker;

/// <summary>The Markdown of a filed task.</summary>
public static class BugReportText
{
    private const string Unknown = "unknown";

    public static string Describe(string typed, bool isDefect, bool withSystem)
    {
        // A defect gets the reproduction template in either case. Any other text gets a heading
        // only when system facts follow it, and otherwise stays as typed.
        var text = isDefect
            ? $"### STR:\n1. PassoA\n2. PassoB\n\n### O Que Ocorreu:\n{typed}\n\n### O Que Deveria ter Ocorrido:\n\n#### Taxa de Reprodução: X/3"
            : withSystem ? $"### Description:\n{typed}" : typed;
        return withSystem ? $"{text}\n\n\n---\n### Game / System Attributes:\n{GetSystemInformation()}" : text;
    }

    public static string GetSystemInformation()
    {
        // The device may be null; the renderer's name and API then read "unknown".
        var graphics = Host.Get<Graphics>().Device;
        // Shifting right by 20 bits turns bytes into mebibytes: 8,589,934,592 becomes 8192.
        return $"""
             * [App] Name: {App.Name}
             * [App] Version: {App.Version}
             * [App] Platform: {App.Platform}
             * [App] InstallMode: {(App.IsDevelopmentBuild ? "DeveloperBuild" : "Store")}
             * [{BuildInfo.EngineName}] Version: {App.Version}
             * [{BuildInfo.EngineName}] Current Scene: {Stage.Active.Name}
             * [Device] Model: {Device.Info.Model}
             * [Device] OS: {Device.Info.OperatingSystem}
             * [Device] Screen Size: {Screen.Width}x{Screen.Height} (Aspect Ratio={GetAspectRatio(Screen.Size)})
             * [Device] Processor: {RuntimeInformation.ProcessArchitecture} ({Environment.ProcessorCount} cores)
             * [Device] System Memory: {GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20} MB
             * [Device] Renderer Model: {graphics?.Name ?? Unknown}
             * [Device] Renderer API: {graphics?.Version ?? Unknown}
             * [Device] Renderer Memory: {Unknown} MB
             * [Device] Renderer Shader Level: 330

            """;
    }

    /// <summary>
    /// Dividing the longer side by the shorter gives portrait and landscape the same answer. The
    /// arms are tried from the top and each is a lower bound, so their order must stay descending:
    /// 1920x1080 gives 1.777 and "16:9", and 1170x2532 gives 2.16, which misses 2.33 and is also
    /// "16:9".
    /// </summary>
    public static string GetAspectRatio(Vector2 size) => (MathF.Max(size.X, size.Y) / MathF.Min(size.X, size.Y)) switch
    {
        >= 2.4f => "> 21:9",
        >= 2.33f => "21:9",
        >= 1.77f => "16:9",
        >= 1.6f => "16:10",
        >= 1.5f => "3:2",
        >= 1.33f => "4:3",
        >= 1.25f => "5:4",
        _ => "< 5:4",
    };
}
