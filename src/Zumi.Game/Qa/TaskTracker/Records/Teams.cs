/*
 * Models the tracker's answer about teams, members and roles. TaskTrackerAPI.GetData searches All
 * by Name and uses the Id it finds to ask for that team's spaces; a null All counts as no match.
 */
namespace Zumi.Game.Qa.TaskTracker.Records;

/// <summary>The teams that the token may see.</summary>
public sealed record Teams([property: Newtonsoft.Json.JsonProperty("teams")] List<Team>? All);

public sealed record Team(string Id, string Name, string? Color, object? Avatar, List<TeamMember>? Members, List<TeamRole>? Roles);

public sealed record TeamMember(TeamUser? User);

public sealed record TeamUser(
    string? Id,
    string? Username,
    string? Email,
    string? Color,
    [property: Newtonsoft.Json.JsonProperty("profilePicture")] string? ProfilePicture,
    string? Initials,
    int? Role);

public sealed record TeamRole(int? Id, string? Name, bool? Custom, int? InheritedRole);
