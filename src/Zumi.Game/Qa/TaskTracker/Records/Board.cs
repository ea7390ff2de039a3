using Newtonsoft.Json;

namespace Zumi.Game.Qa.TaskTracker.Records;

/// <summary>What the tracker calls a list: the place where a task is filed.</summary>
public sealed record Board(
    string Id,
    string Name,
    int? Orderindex,
    int? TaskCount,
    ParentFolderInfo? Folder,
    ParentSpaceInfo? Space,
    List<StatusDefinition>? Statuses,
    bool? Archived,
    string? PermissionLevel)
{
    [JsonIgnore]
    public Space? ParentSpace { get; set; }

    [JsonIgnore]
    public Folder? ParentFolder { get; set; }

    /// <summary>A list of its own counts even when it is empty.</summary>
    public List<string> GetStatusesNames() =>
        StatusDefinition.NamesOf(Statuses) ?? ParentFolder?.GetStatusesNames() ?? ParentSpace!.GetStatusesNames();

    public List<string> GetPriorities() => ParentSpace!.GetPriorities();
}

public sealed record Lists([property: JsonProperty("lists")] List<Board>? All);

public sealed record ParentFolderInfo(string? Id, string? Name, bool? Access, bool? Hidden);
