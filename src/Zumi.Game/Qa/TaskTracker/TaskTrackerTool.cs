/*
 * Drives a form whose boards, statuses and priorities come from the tracker. On creation it wires
 * the buttons and starts a refresh, which loads the boards into data and fills the board list;
 * choosing a board then fills the status and priority selectors. Filing reads the form, creates
 * the task and, if asked, uploads a screenshot. Refreshing and filing both swap the form for the
 * loading tab while they work, and report failures in the log and the status label.
 */
using Zumi.Game.Qa.TaskTracker.Records;

namespace Zumi.Game.Qa.TaskTracker;

/// <summary>The window in which a tester files a task in the tracker.</summary>
public sealed class TaskTrackerTool : Component
{
    private const string GeneratedTag = "zumi-generated";

    /// <summary>
    /// Compared by exact spelling, hence the variants. Their order here carries no weight, because
    /// Offer follows the board's order.
    /// </summary>
    private static readonly string[] FirstStatuses = ["backlog", "Backlog", "BACKLOG", "to do", "To Do", "TO DO", "todo", "Todo", "TODO", "ToDo"];
    private static readonly string[] UsualPriorities = ["normal", "Normal", "NORMAL"];

    private readonly TaskTrackerAPI api = TaskTrackerAPI.FromSettings();
    /// <summary>
    /// Null until a load succeeds, and again from the start of each refresh.
    /// </summary>
    private Spaces? data;

    public required Node ControlTab { get; init; }

    public required Node LoadingTab { get; init; }

    public required Label LoadingLabel { get; init; }

    /// <summary>Everything that is useless until the boards have been loaded.</summary>
    public required Node InputFields { get; init; }

    /// <summary>The picture shown instead of the form while there is no tracker to file at.</summary>
    public required Node Trouble { get; init; }

    public required Button RefreshButton { get; init; }

    public required Button CreateTaskButton { get; init; }

    public required Button CloseButton { get; init; }

    public required DropDown ParentList { get; init; }

    public required TextField TaskName { get; init; }

    public required TextField TaskDescription { get; init; }

    /// <summary>Each child holds a toggle and the label of its tag.</summary>
    public required Node TagsGroup { get; init; }

    public required DropDown StatusSelector { get; init; }

    public required DropDown PrioritySelector { get; init; }

    public required Toggle SendScreenshotToggle { get; init; }

    public required Toggle IncludeSystemDescriptionToggle { get; init; }

    public required Label StatusLabel { get; init; }

    protected override void OnCreated()
    {
        CloseButton.Clicked += Node.Destroy;
        RefreshButton.Clicked += () => OnRefreshData().Forget();
        CreateTaskButton.Clicked += () => OnCreateNewTask().Forget();
        ParentList.Changed += OnSelectedNewParentList;
        OnRefreshData().Forget();
    }

    /// <summary>
    /// Preselects the first of the board's own names that is among the preferred ones. With "Open",
    /// "to do" and "Backlog" it picks index 1, although "Backlog" stands earlier in FirstStatuses.
    /// A selector without names is hidden, which ReadForm takes as no choice.
    /// </summary>
    private static void Offer(DropDown selector, List<string> names, string[] preferred)
    {
        selector.Node.Active = names.Count > 0;
        selector.Options = names;
        selector.Value = names.FindIndex(preferred.Contains);
    }

    private async Task OnRefreshData()
    {
        if (!api.IsConfigured)
        {
            ToggleInputFields(false, "No task tracker is set up. Put trackerHost, trackerToken and trackerTeam into settings.json in the data folder.");
            return;
        }

        // Dropped before the load, so that a failed refresh leaves no old boards to file at.
        data = null;
        ToggleLoadingMessage(true, "Refreshing\nTracker Data");
        try
        {
            data = await api.GetData(App.Settings.Get("trackerTeam"));
            var paths = data.GetAllBoardPathIds();
            // Comes before the selectors are filled; if that step throws, the catch below turns
            // the fields off again.
            ToggleInputFields(true, "Initialized!");
            ParentList.Options = paths;
            ParentList.SetWithoutNotifying(paths.IndexOf(App.Settings.Get("trackerBoard")));
            // Called by hand, as the line above sets the board without raising Changed, and the
            // selectors depend on the board.
            OnSelectedNewParentList(ParentList.Value);
        }
        catch (Exception failure)
        {
            Log.Error(failure.Message);
            ToggleInputFields(false, "An error occurred while refreshing data. Check the log!");
        }

        // Reached after success and failure alike, since the catch doesn't rethrow, so the form
        // comes back either way.
        ToggleLoadingMessage(false, "Loading...");
    }

    private void OnSelectedNewParentList(int index)
    {
        var board = BoardAt(index);
        Offer(StatusSelector, board.GetStatusesNames(), FirstStatuses);
        Offer(PrioritySelector, board.GetPriorities(), UsualPriorities);
    }

    private async Task OnCreateNewTask()
    {
        ToggleLoadingMessage(true, "Creating\nTask");
        try
        {
            var board = BoardAt(ParentList.Value);
            // Runs first because the upload needs the id that the tracker assigns. ReadForm is
            // called inside the try, so a form that can't be read is reported like a failed
            // request.
            var task = await api.CreateTask(board.Id, ReadForm());
            if (SendScreenshotToggle.IsOn)
            {
                ToggleLoadingMessage(true, "Attaching\nScreenshot");
                await api.AttachFileToTask(task.Id, "screenshot.png", await BugScreenshot.TakeScreenshot());
            }

            ShowStatus(true, $"Created Task ID '{task.Id}' at board '{board.Name}'");
        }
        catch (Exception failure)
        {
            Log.Error(failure.Message);
            ShowStatus(false, "An error happened while creating task. Check the log!");
        }

        ToggleLoadingMessage(false, "Loading...");
    }

    private TaskParams ReadForm()
    {
        // Hidden tags are skipped even if their toggle is on. Each visible child must have a
        // toggle.
        var ticked = TagsGroup.Children.Where(tag => tag.Active && tag.FindBelow<Toggle>()!.IsOn);
        // Lower-casing lets a ticked "Bug" match the check for "bug" below, which tells
        // BugReportText whether to describe a bug. The generated tag is put on each task.
        List<string> tags = [GeneratedTag, .. ticked.Select(tag => tag.FindBelow<Label>()!.Text.ToLowerInvariant())];
        // Priorities count from 1 while the selector counts from 0, so its third entry is sent as
        // 3. With a hidden selector the status is null and the priority 1.
        return new TaskParams(
            TaskName.Text,
            Description: null,
            BugReportText.Describe(TaskDescription.Text, tags.Contains("bug"), IncludeSystemDescriptionToggle.IsOn),
            tags,
            StatusSelector.Node.Active ? StatusSelector.Options[StatusSelector.Value] : null,
            PrioritySelector.Node.Active ? PrioritySelector.Value + 1 : 1);
    }

    /// <summary>
    /// No loaded data, an index outside the options and an unknown path all end in the same
    /// exception, which OnRefreshData and OnCreateNewTask turn into a status message.
    /// </summary>
    private Board BoardAt(int index) => data?.GetBoardByPathId(ParentList.Options.ElementAtOrDefault(index) ?? "")
        ?? throw new InvalidOperationException("The team has no board to file a task at.");

    private void ToggleLoadingMessage(bool loadingActive, string message) =>
        (LoadingTab.Active, ControlTab.Active, LoadingLabel.Text) = (loadingActive, !loadingActive, message);

    /// <summary>
    /// The form and the trouble picture exclude each other, and the message takes its colour from
    /// the same flag.
    /// </summary>
    private void ToggleInputFields(bool inputActive, string message)
    {
        InputFields.Active = CreateTaskButton.Node.Active = inputActive;
        Trouble.Active = !inputActive;
        ShowStatus(inputActive, message);
    }

    private void ShowStatus(bool good, string message) => (StatusLabel.Text, StatusLabel.Color) = (message, good ? Palette.Leaf : Palette.Alert);
}
