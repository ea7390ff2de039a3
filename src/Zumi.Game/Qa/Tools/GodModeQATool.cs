/*
 * Passes the panel's presses on to the GodModeService and shows its state; the service does the
 * storing and applying.
 */
namespace Zumi.Game.Qa.Tools;

/// <summary>The panel's switches for the <see cref="GodModeService"/>.</summary>
public static class GodModeQATool
{
    private const string Category = "God Mode";

    private static GodModeService GodMode => Host.Require<GodModeService>();

    /// <summary>
    /// The scale is the one in effect, so it can read 1 while a faster speed is stored. Full
    /// energies shows its own switch, which has no effect until god mode is on too.
    /// </summary>
    [QAToolsLabel(Category, updateFrequency: .5f)]
    public static Task<string> ShowStatus() =>
        Task.FromResult($"God mode: {GodMode.GetStatus()}\nFull energies: {GodMode.GetEnergiesDebugStatus()}\nTime scale: {Time.Scale}");

    [QAToolsButton(Category, "God Mode On/Off", null, 1, 1, .5f)]
    public static Task ChangeStatus() => GodMode.ChangeStatus();

    [QAToolsButton(Category, "Full Energies On/Off", null, 1, 1, .5f)]
    public static void ChangeEnergies() => GodMode.ChangeEnergiesDebugCurrentStatus();

    [QAToolsButton(Category, "Speed 1x", [1f])]
    [QAToolsButton(Category, "Speed 2x", [2f])]
    [QAToolsButton(Category, "Speed 5x", [5f])]
    [QAToolsButton(Category, "Speed 10x", [10f])]
    public static Task SetTimeScale(float speed) => GodMode.SetTimeScale(speed);
}
