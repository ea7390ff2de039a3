/*
 * Holds the tutorial's switches and its ordered stages, and flattens a stage into the list that
 * the executer runs.
 */
namespace Zumi.Game.Engagement.Tutorial;

/// <summary>The tutorial's script: stages of actions. Progress is saved between stages.</summary>
[Config]
public sealed class TutorialConfig
{
    public required string ConfigID { get; init; }
    public bool IsDisabled { get; init; } = true;
    public bool SaveEnabled { get; init; }
    public bool StopEnergiesUpdateByTimeInTutorial { get; init; }
    public TutorialDatasheetContainer[] TutorialDatasheetContainers { get; init; } = [];

    /// <summary>
    /// Datasheets of 3 and 2 actions give indexes 0 to 4. The saved step index counts in this list,
    /// so inserting or reordering actions shifts where a saved player resumes.
    /// </summary>
    public static ITutorialAction[] GetTutorialActions(TutorialDatasheetContainer container) =>
        [.. container.TutorialDatasheets.SelectMany(datasheet => datasheet.TutorialActions)];
}
