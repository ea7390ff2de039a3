/*
 * Stands in for the tracker's web service during the bug report journeys. The game's requests
 * enter at SendAsync, go to a local HttpListener over plain HTTP, and are answered by Serve on a
 * background task from the fixed table of replies. Serve also records what was posted, for the
 * journeys to read. The server runs from construction until Dispose.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zumi.Dev.Journeys.Qa;

/// <summary>A task tracker on the loopback address, and the handler that leads the game's HTTPS requests to it within one frame.</summary>
public sealed class FakeTracker : DelegatingHandler
{
    public const string Token = "pk_1234567_NOTAREALTOKEN";

    /// <summary>
    /// Keyed by method and raw URL, with query and escapes as sent. The team id "1/2?" has to
    /// arrive as "1%2F2%3F", so a client that forgets to escape it gets 404.
    /// </summary>
    private static readonly Dictionary<string, string> Replies = new()
    {
        ["GET /api/v2/team"] = """{"teams": [{"id": "8", "name": "Others"}, {"id": "1/2?", "name": "Zumi"}]}""",
        ["GET /api/v2/team/1%2F2%3F/space?archived=false"] = """
            {"spaces": [{"id": "s1", "name": "Game", "statuses": [{"status": "Doing"}, {"status": "To Do"}],
              "features": {"priorities": {"priorities": [{"priority": "urgent"}, {"priority": "high"}, {"priority": "normal"}]}}}]}
            """,
        ["GET /api/v2/space/s1/folder?archived=false"] = """
            {"folders": [{"id": "f1", "name": "QA", "statuses": [{"status": "Unused"}], "lists": [{"id": "b1", "name": "Bugs"}]}]}
            """,
        ["GET /api/v2/space/s1/list?archived=false"] = """{"lists": [{"id": "b2", "name": "Ideas", "statuses": []}]}""",
        ["POST /api/v2/list/b1/task?archived=false"] = """{"id": "t7"}""",
        ["POST /api/v2/list/b2/task?archived=false"] = """{"id": "t8"}""",
        ["POST /api/v2/task/t7/attachment"] = """{"id": "a1"}""",
    };

    private readonly HttpListener server = new();

    public FakeTracker()
        : base(new SocketsHttpHandler { UseProxy = false })
    {
        // Port 0 lets the system pick a free port, which the listener's prefix needs by number.
        // The probe is closed before the server starts, so that the port is free again.
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Address = $"{probe.LocalEndpoint}";
        }

        server.Prefixes.Add($"http://{Address}/");
        server.Start();
        _ = Task.Run(Serve);
    }

    public string Address { get; }

    /// <summary>
    /// Filled by the background task and read by the journey, hence a concurrent queue.
    /// </summary>
    public ConcurrentQueue<(string Type, string Body)> Posts { get; } = [];

    /// <summary>
    /// Sends and reads the whole answer before returning, so the caller gets a finished task and
    /// does not have to wait for a later frame. This blocks the calling thread, which works because
    /// Serve runs on another.
    /// </summary>
    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        request.RequestUri = new Uri(request.RequestUri!.OriginalString.Replace("https://", "http://"));
        var response = Send(request, cancellationToken);
        response.Content = new StringContent(new StreamReader(response.Content.ReadAsStream(cancellationToken)).ReadToEnd());
        return Task.FromResult(response);
    }

    protected override void Dispose(bool disposing)
    {
        server.Close();
        base.Dispose(disposing);
    }

    private async Task Serve()
    {
        while (server.IsListening)
        {
            var call = await server.GetContextAsync();
            var (request, response) = (call.Request, call.Response);
            if (request.HttpMethod == "POST")
            {
                // Recorded before the answer goes out, so a journey that sees the result of a
                // request also finds its post here. Refused requests are recorded too.
                Posts.Enqueue((request.ContentType!, await new StreamReader(request.InputStream).ReadToEndAsync()));
            }

            var reply = Replies.GetValueOrDefault($"{request.HttpMethod} {request.RawUrl}");
            // The token is checked first, so a wrong one gives 401 even for an unknown path. A
            // reply is certain to exist when the status is 200.
            response.StatusCode = request.Headers["Authorization"] != Token ? 401 : reply is null ? 404 : 200;
            response.Close(Encoding.UTF8.GetBytes(response.StatusCode == 200 ? reply! : "{}"), willBlock: true);
        }
    }
}
