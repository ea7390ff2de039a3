/*
 * Wraps the tracker's endpoints in typed calls that share one CustomNetworking, which holds the
 * base address and the default headers. GetData chains the reading calls: teams, then the spaces
 * of one team, then each space's folders and loose lists, which it joins into an indexed Spaces.
 * CreateTask and AttachFileToTask write, in that order, because an attachment needs the id of an
 * existing task.
 */
using System.Net.Http.Headers;
using System.Text;
using Newtonsoft.Json;
using Zumi.Game.Qa.TaskTracker.Records;

namespace Zumi.Game.Qa.TaskTracker;

/// <summary>The task tracker's web API. The token comes from the settings and goes nowhere but into the request's header.</summary>
public sealed class TaskTrackerAPI(string host, string token)
{
    /// <summary>
    /// Used both to build the form and in the request's header. The two must agree, or the receiver
    /// can't split the body into its parts.
    /// </summary>
    private const string Boundary = "bfuhfhbaufhbbaufyy23ygyb4fo877";

    private readonly CustomNetworking network = new(host + "/api/v2", new() { ["Authorization"] = token, ["Content-Type"] = "application/json" });
    private readonly Dictionary<string, string> defaultQueryParams = new() { ["archived"] = "false" };

    public bool IsConfigured => host.Length > 0 && token.Length > 0;

    public static TaskTrackerAPI FromSettings() => new(App.Settings.Get("trackerHost"), App.Settings.Get("trackerToken"));

    public Task<Teams> GetAuthorizedTeams() => network.Request<Teams>("GET", "/team");

    public Task<Spaces> GetSpaces(string teamId) =>
        network.Request<Spaces>("GET", "/team/{teamId}/space", new() { ["teamId"] = teamId }, defaultQueryParams);

    public Task<Folders> GetFolders(string spaceId) =>
        network.Request<Folders>("GET", "/space/{spaceId}/folder", new() { ["spaceId"] = spaceId }, defaultQueryParams);

    public Task<Lists> GetFolderlessLists(string spaceId) =>
        network.Request<Lists>("GET", "/space/{spaceId}/list", new() { ["spaceId"] = spaceId }, defaultQueryParams);

    public Task<Lists> GetLists(string folderId) =>
        network.Request<Lists>("GET", "/folder/{folderId}/list", new() { ["folderId"] = folderId }, defaultQueryParams);

    public Task<TaskTrackerTask> CreateTask(string listId, TaskParams taskParams) => network.Request<TaskTrackerTask>(
        "POST",
        "/list/{listId}/task",
        new() { ["listId"] = listId },
        defaultQueryParams,
        body: Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(taskParams, CustomNetworking.Json)));

    public async Task<AttachmentPostInfo> AttachFileToTask(string taskId, string fileName, byte[] attachmentData)
    {
        // The inner quotes belong to the strings, so the names are sent quoted. A file name ending
        // in lower-case .png is sent as image/png, any other as plain bytes.
        using var form = new MultipartFormDataContent(Boundary)
        {
            { FormPart(Encoding.UTF8.GetBytes(fileName), "multipart/form-data"), "\"filename\"" },
            { FormPart(attachmentData, fileName.EndsWith(".png") ? "image/png" : "application/octet-stream"), "\"attachment\"", $"\"{fileName}\"" },
        };
        // The form is passed on as bare bytes, without its own headers, so the content type is
        // stated here in place of the JSON default.
        return await network.Request<AttachmentPostInfo>(
            "POST",
            "/task/{taskId}/attachment",
            new() { ["taskId"] = taskId },
            headers: new() { ["Content-Type"] = "multipart/form-data; boundary=" + Boundary },
            body: await form.ReadAsByteArrayAsync());
    }

    /// <summary>The boards of the team with that name.</summary>
    public async Task<Spaces> GetData(string teamName)
    {
        var teams = await GetAuthorizedTeams();
        // The name must match exactly, including case, and the first match counts.
        var spaces = await GetSpaces(teams.All?.Find(team => team.Name == teamName)?.Id ?? "");
        // Both batches are started before either is awaited, so the requests overlap. WhenAll
        // returns results in the order of the spaces, which the Zip below relies on.
        var folders = Task.WhenAll(spaces.All.ConvertAll(space => GetFolders(space.Id)));
        var lists = Task.WhenAll(spaces.All.ConvertAll(space => GetFolderlessLists(space.Id)));
        // A missing list becomes an empty one, since PrepareData walks both without a null check.
        foreach (var (space, inFolders, loose) in spaces.All.Zip(await folders, await lists))
        {
            (space.Folders, space.RootLists) = (inFolders.All ?? [], loose.All ?? []);
        }

        spaces.PrepareData();
        return spaces;
    }

    private static ByteArrayContent FormPart(byte[] data, string type) => new(data) { Headers = { ContentType = new MediaTypeHeaderValue(type) } };
}
