/*
 * Lays out the form for filing a task and hands its controls to a `TaskTrackerTool` on the same
 * canvas. The layout holds no logic of its own: `Build` only creates and names the nodes, and
 * `ShowTaskTrackerPanel` builds a new window on each call and gives it to the stage.
 */
using Zumi.Game.Qa.Panel;

namespace Zumi.Game.Qa.TaskTracker;

/// <summary>Builds and opens the bug-report window.</summary>
public static class QAToolsTaskTracker
{
    /// <summary>
    /// Puts a button captioned "TaskTracker" straight into the panel's list of categories; it
    /// passes no arguments, so the method must take none.
    /// </summary>
    [QAToolsCategoryLevelButton("TaskTracker")]
    public static void ShowTaskTrackerPanel() => Stage.Persist(Build());

    [Template]
    public static Node Build()
    {
        // The out variables lift the controls out of the nested layout so that the tool can be
        // given them below. The fields share one column, which lets them be handled as a unit.
        var fields = Kit.Column(
            Kit.DropDown(out var boards).Named("Board").FullWidth(),
            Kit.TextField(out var title, "qa_task_name").Named("TaskName"),
            Kit.TextField(out var description, "qa_task_description", lines: 4).Named("TaskDescription"),
            Kit.Row(Switch("Bug", out _), Switch("Art", out _), Switch("Idea", out _)).Out(out Node tags),
            Kit.Row(Kit.DropDown(out var statuses, 390).Named("Status"), Kit.DropDown(out var priorities, 390).Named("Priority")),
            Kit.Row(Switch("Screenshot", out var screenshot), Switch("System info", out var system))).FullWidth();
        // Kept outside the fields' column, so that it can be shown while they are hidden.
        var trouble = Kit.Hero("downloads/sad-cloud", 240, Palette.Lilac).Named("NoTracker").Hidden();
        // Rich text is off for the result line, so markup in a message appears as plain
        // characters.
        var form = Kit.Column(
            trouble,
            fields,
            Kit.Text(out var status, size: 38).Named("Result").Lines(0).FullWidth().Change<Label>(label => label.IsRich = false),
            Kit.Row(
                Kit.Button("qa_task_refresh", ButtonType.Default, icon: "icons/replay", size: ButtonHierarchy.Tertiary).Named("Refresh").Out(out Button refresh),
                Kit.Button("qa_task_create").Named("Create").Out(out Button create))).FullWidth();

        // While it waits, the window is only a strip at the top, so that the screenshot shows the game.
        var loading = Kit.Card(Kit.Row(Kit.Spinner(100), Kit.Text(out var loadingLabel, size: 40).Lines(2))).At(Anchor.Top, y: -Kit.Margin).Hidden();
        // The action is empty, so the button closes nothing by itself; it is handed to the tool as
        // `CloseButton`.
        var close = Kit.CloseButton(() => { }).With(new BackKeyButtonOverload()).Out(out Button closeButton);
        var control = new Node("Form", Kit.Dim(), Kit.Panel("qa_task_title", form).With(close.Pinned(Anchor.TopRight, -30, -30))).Stretched();
        // The order is one above the panel's, so the window covers the overlay it is opened from.
        // The form and the loading strip are siblings, so either can show without the other.
        return Kit.Canvas("TaskTrackerToolCanvas", SortingLayer.Overlay, QaPanel.SortingOrder + 1, control, loading, new TaskTrackerTool
        {
            ControlTab = control,
            LoadingTab = loading,
            LoadingLabel = loadingLabel,
            InputFields = fields,
            Trouble = trouble,
            RefreshButton = refresh,
            CreateTaskButton = create,
            CloseButton = closeButton,
            ParentList = boards,
            TaskName = title,
            TaskDescription = description,
            TagsGroup = tags,
            StatusSelector = statuses,
            PrioritySelector = priorities,
            SendScreenshotToggle = screenshot,
            IncludeSystemDescriptionToggle = system,
            StatusLabel = status,
        });
    }

    /// <summary>
    /// The caption also names the node. `Build` discards the toggles of the three tags, so this
    /// name is what tells them apart inside `TagsGroup`.
    /// </summary>
    private static Node Switch(string caption, out Toggle toggle) =>
        Kit.Column(Kit.Text(caption, 38), Kit.Toggle(out toggle)).Gap(8).Wide(240).Named(caption);
}
