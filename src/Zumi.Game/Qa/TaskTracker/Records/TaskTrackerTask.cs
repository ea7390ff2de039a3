/*
 * Carries the tracker's answers to a created task and to an uploaded attachment. TaskTrackerTool
 * takes the task's Id from here, both to attach the screenshot and to tell the tester what was
 * filed.
 */
namespace Zumi.Game.Qa.TaskTracker.Records;

/// <summary>A task as the tracker has filed it.</summary>
public sealed record TaskTrackerTask(
    string Id,
    string? Name,
    StatusDefinition? Status,
    string? Orderindex,
    string? DateCreated,
    string? DateUpdated,
    TaskUser? Creator,
    SimpleParentInfo? List,
    SimpleParentInfo? Folder,
    SimpleParentInfo? Space,
    string? Url);

public sealed record TaskUser(string? Id, string? Username, string? Color);

public sealed record SimpleParentInfo(string? Id);

public sealed record AttachmentPostInfo(
    string? Id, string? Version, long? Date, string? Title, string? Extension, string? ThumbnailSmall, string? ThumbnailLarge, string? Url);
