/*
 * Holds a space and its features as read from JSON. It ends the search for statuses that runs from
 * a board through its folder, so an absent list becomes an empty one here instead of null.
 */
using Newtonsoft.Json;

namespace Zumi.Game.Qa.TaskTracker.Records;

/// <summary>The top level of the tracker, whose statuses and priorities its boards inherit.</summary>
public sealed record Space(string Id, string Name, List<StatusDefinition>? Statuses, bool? MultipleAssignees, SpaceFeatures? Features)
{
    /// <summary>
    /// Not part of the space's own JSON, so it stays empty until assigned.
    /// </summary>
    [JsonIgnore]
    public List<Folder> Folders { get; set; } = [];

    [JsonIgnore]
    public List<Board> RootLists { get; set; } = [];

    public List<string> GetStatusesNames() => StatusDefinition.NamesOf(Statuses) ?? [];

    /// <summary>
    /// A gap at any step gives an empty list; the `Enabled` flag is not consulted.
    /// </summary>
    public List<string> GetPriorities() => Features?.Priorities?.Priorities?.ConvertAll(each => each.Priority) ?? [];
}

public sealed record StatusDefinition(string Status, string? Type, int? Orderindex, string? Color)
{
    /// <summary>
    /// Null stays null, so that callers can go on to the next level with `??`; an empty list is
    /// returned as such and ends their search.
    /// </summary>
    public static List<string>? NamesOf(List<StatusDefinition>? statuses) => statuses?.ConvertAll(each => each.Status);
}

public sealed record SpaceFeatures(
    DueDateFeature? DueDates,
    FlagFeature? TimeTracking,
    FlagFeature? Tags,
    FlagFeature? TimeEstimates,
    FlagFeature? Checklists,
    FlagFeature? CustomFields,
    FlagFeature? RemapDependencies,
    FlagFeature? DependencyWarning,
    FlagFeature? Portfolios,
    PriorityFeature? Priorities);

public sealed record DueDateFeature(bool? Enabled, bool? StartDate, bool? RemapDueDates, bool? RemapClosedDueDate);

public sealed record FlagFeature(bool? Enabled);

public sealed record PriorityFeature(bool? Enabled, List<PriorityDefinition>? Priorities);

public sealed record PriorityDefinition(string Priority, string? Color, string? Id, int? Orderindex);
