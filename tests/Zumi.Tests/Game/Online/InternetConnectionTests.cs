/*
 * Checks the connection component against a scripted probe, then the HTTP probe against a local
 * socket that the test answers by hand.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Zumi.Engine.Platform.Online;
using Zumi.Engine.Platform.Desktop;
using Zumi.Game.Online.Connectivity;

namespace Zumi.Tests.Game.Online;

public sealed class InternetConnectionTests
{
    [Fact]
    public void A_check_tries_three_times_for_an_empty_answer_and_reports_only_changes()
    {
        using var save = new TestSave();
        // Four checks use up these answers. 0 then 204 connects at the second try; 204 changes
        // nothing; 200, 302 and 0 are three failures and disconnect; the last three zeros fail
        // again but raise no second event.
        var probe = new ScriptedProbe(0, 204, 204, 200, 302, 0, 0, 0, 0);
        save.Game.Host.Provide<IConnectivityProbe>(probe);
        var connection = Stage.Spawn(new Node("Services")).Add(new InternetConnection());
        List<bool> changes = [];
        connection.OnInternetConnected += () => changes.Add(true);
        connection.OnInternetDisconnected += () => changes.Add(false);

        connection.Setup(new Logger(new LoggerConfig()));
        save.Game.Seconds(6);
        Assert.True(connection.IsInternetAvailable);
        save.Game.Seconds(10);

        Assert.Equal([true, false], changes);
        Assert.Empty(probe.Answers);
    }

    [Fact]
    public void With_a_host_set_the_probe_really_asks_it()
    {
        using var save = new TestSave();
        // Port 0 lets the system pick a free port, which LocalEndpoint then reports.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        Host.Get<ScriptedDevice>().Environment["ZUMI_CONNECTIVITY_HOST"] = $"http://{server.LocalEndpoint}";

        var status = new HttpConnectivityProbe().Get(TimeSpan.FromSeconds(30));
        // Waits until a connection is pending, so that accepting it cannot block the test forever.
        Assert.True(server.Server.Poll(TimeSpan.FromSeconds(30), SelectMode.SelectRead));
        using var client = server.AcceptTcpClient();
        Assert.StartsWith("GET /generate_204 ", new StreamReader(client.GetStream()).ReadLine());
        client.GetStream().Write(Encoding.ASCII.GetBytes("HTTP/1.1 302 Found\r\nLocation: /login\r\nContent-Length: 0\r\n\r\n"));
        // The request completes only as frames run, so the test keeps running them instead of
        // blocking on the task.
        while (!status.IsCompleted)
        {
            save.Game.Frames();
        }

        // The redirect is reported as it came, not followed.
        Assert.Equal(302, save.Game.Finish(status));
    }

    private sealed class ScriptedProbe(params int[] answers) : IConnectivityProbe
    {
        public Queue<int> Answers { get; } = new(answers);

        /// <summary>
        /// One request more than scripted would throw on the empty queue.
        /// </summary>
        public Task<int> Get(TimeSpan timeout) => Task.FromResult(Answers.Dequeue());
    }
}
