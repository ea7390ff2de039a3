/*
 * Assigns the pressed entry's number to Time.Scale. The numbers are absolute, not relative to the
 * current pace: 5x after 2x gives 5, not 10. A scale stays until another is assigned, so a stopped
 * game needs a further entry such as Normal Time to move again.
 */
namespace Zumi.Game.Qa.Tools;

/// <summary>Speeds the game up, slows it down, or stops it.</summary>
public static class TimeScale
{
    private const string Category = "Time Scale";

    [QAToolsButton(Category, "time 20x", [20f], 1, 1, .5f)]
    [QAToolsButton(Category, "time 5x", [5f], 1, 1, .5f)]
    [QAToolsButton(Category, "time 1/20", [.05f])]
    [QAToolsButton(Category, "time 1/5", [.2f])]
    [QAToolsButton(Category, "time 1/2", [.5f])]
    [QAToolsButton(Category, "Stop time!", [0f], 1, .3f, .3f)]
    [QAToolsButton(Category, "Normal Time", [1f], .2f, 1, .2f)]
    [QAToolsButton(Category, "time 100x", [100f], 1, 1, .5f)]
    [QAToolsButton(Category, "time 2x", [2f], 1, 1, .5f)]
    [QAToolsButton(Category, "Over 1/100", [.01f])]
    public static void UnlockAll(float scale) => Time.Scale = scale;
}
