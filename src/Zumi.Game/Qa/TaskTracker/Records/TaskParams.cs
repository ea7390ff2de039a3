namespace Zumi.Game.Qa.TaskTracker.Records;

/// <summary>A task to file. Priority 1 is the highest.</summary>
public readonly record struct TaskParams(string Name, string? Description, string MarkdownDescription, List<string> Tags, string? Status, int Priority);
