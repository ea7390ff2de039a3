/*
 * Holds a folder as the tracker's JSON gives it, with statuses that are its own or those of its
 * space.
 */
using Newtonsoft.Json;

namespace Zumi.Game.Qa.TaskTracker.Records;

/// <summary>A group of boards, which may have statuses of its own.</summary>
public sealed record Folder(
    string Id,
    string Name,
    int? Orderindex,
    bool? OverrideStatuses,
    bool? Hidden,
    ParentSpaceInfo? Space,
    int? TaskCount,
    List<Board>? Lists,
    List<StatusDefinition>? Statuses)
{
    /// <summary>
    /// Not read from JSON; it must be set before `GetStatusesNames` needs the space, or that call
    /// throws.
    /// </summary>
    [JsonIgnore]
    public Space? ParentSpace { get; set; }

    /// <summary>
    /// A missing `OverrideStatuses` counts as false.
    /// </summary>
    public List<string> GetStatusesNames() =>
        StatusDefinition.NamesOf(OverrideStatuses == true ? Statuses : null) ?? ParentSpace!.GetStatusesNames();
}

public sealed record Folders([property: JsonProperty("folders")] List<Folder>? All);

public sealed record ParentSpaceInfo(string? Id, string? Name, bool? Access);
