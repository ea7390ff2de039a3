/*
 * Sends a single request and turns its reply into an object. `Request` builds the address, merges
 * the headers, sends, and reads the JSON of a successful reply. Error statuses, failed
 * connections, time-outs and replies that parse to null end as an `HttpRequestException` with the
 * address in its message; malformed JSON throws the parser's own exception.
 */
using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;
using Texts = System.Collections.Generic.Dictionary<string, string>;

namespace Zumi.Game.Qa.TaskTracker;

/// <summary>JSON over HTTPS to one base address. A handler given to the host takes the place of the network.</summary>
public sealed partial class CustomNetworking(string baseUrl, Texts baseHeaders)
{
    /// <summary>
    /// `MultipleAssignees` is matched with `multiple_assignees`, while a name given by
    /// `JsonProperty` is used as written.
    /// </summary>
    public static readonly JsonSerializerSettings Json = new()
    {
        ContractResolver = new DefaultContractResolver { NamingStrategy = new SnakeCaseNamingStrategy() },
    };

    /// <summary>
    /// "/list/{id}/task" with id "a b" gives "/list/a%20b/task". A placeholder without a value in
    /// the dictionary throws; with no dictionary at all the path is left untouched.
    /// </summary>
    public static string BuildPath(string path, Texts? pathParams) =>
        pathParams is null ? path : Placeholder().Replace(path, match => Escape(pathParams[match.Groups[1].Value]));

    /// <summary>
    /// Only the values are escaped, so a key must already be fit for a query.
    /// </summary>
    public static string? BuildQueryParameters(Texts? queryParams) =>
        queryParams is null ? null : string.Join('&', queryParams.Select(pair => $"{pair.Key}={Uri.EscapeDataString(pair.Value)}"));

    public string BuildURL(string path, Texts? pathParams, Texts? queryParams) =>
        $"https://{baseUrl}{BuildPath(path, pathParams)}{(queryParams is null ? "" : "?")}{BuildQueryParameters(queryParams)}";

    public async Task<T> Request<T>(
        string method, string path, Texts? pathParams = null, Texts? queryParams = null, Texts? headers = null, byte[]? body = null)
    {
        var url = BuildURL(path, pathParams, queryParams);
        // A handler from the host is shared, so disposing this client must not dispose it too.
        using var client = Host.Find<HttpMessageHandler>() is { } handler ? new HttpClient(handler, disposeHandler: false) : new HttpClient();
        using var request = CreateRequest(method, url, headers, body);
        using var response = await Send(client, request, url);
        var text = await response.Content.ReadAsStringAsync();
        return response.IsSuccessStatusCode
            ? JsonConvert.DeserializeObject<T>(text, Json) ?? throw Failure((int)response.StatusCode, url, "Empty reply", text)
            : throw Failure((int)response.StatusCode, url, response.ReasonPhrase, text);
    }

    /// <summary>Escaping leaves dots alone, and a step of only dots would climb the path.</summary>
    private static string Escape(string value) =>
        value is "." or ".." ? throw new ArgumentException($"'{value}' is no id.") : Uri.EscapeDataString(value);

    private static async Task<HttpResponseMessage> Send(HttpClient client, HttpRequestMessage request, string url)
    {
        try
        {
            return await client.SendAsync(request);
        }
        catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException)
        {
            // Code 0 marks a failure that brought no HTTP status; `HttpClient` reports its own
            // time-out as a `TaskCanceledException`.
            throw Failure(0, url, failure.Message, "");
        }
    }

    private static HttpRequestException Failure(int code, string url, string? error, string reply) =>
        new($"[CustomNetworking] Error (code {code}) in Request '{url}': {error}\nErrorResponse: {reply}");

    [GeneratedRegex(@"\{([\w-]+)\}")]
    private static partial Regex Placeholder();

    private HttpRequestMessage CreateRequest(string method, string url, Texts? headers, byte[]? body)
    {
        // The content type can only travel with a body, so a request without one gets an empty one.
        var request = new HttpRequestMessage(new HttpMethod(method), url) { Content = new ByteArrayContent(body ?? []) };
        // `UnionBy` keeps the first of each key, so a header of this call wins over the base
        // header of the same name. Names are compared by exact case.
        foreach (var (name, value) in (headers ?? []).UnionBy(baseHeaders, header => header.Key))
        {
            // The request's headers refuse content headers such as Content-Type and return false,
            // which sends those on to the content.
            _ = request.Headers.TryAddWithoutValidation(name, value) || request.Content.Headers.TryAddWithoutValidation(name, value);
        }

        return request;
    }
}
