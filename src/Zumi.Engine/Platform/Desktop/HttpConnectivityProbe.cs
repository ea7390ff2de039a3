using Zumi.Engine.Platform.Online;

namespace Zumi.Engine.Platform.Desktop;

/// <summary>Asks the host in the setting "connectivityHost". With none set it answers for itself, and nothing leaves the machine.</summary>
public sealed class HttpConnectivityProbe : IConnectivityProbe
{
    public const string HostSetting = "connectivityHost";

    private static readonly Task<int> Online = Task.FromResult(IConnectivityProbe.NoContent);
    private static readonly Task<int> Offline = Task.FromResult(0);

    private string Endpoint => field ??= App.Settings.Get(HostSetting);

    public Task<int> Get(TimeSpan timeout) =>
        Endpoint.Length > 0 ? Request(Endpoint.Contains("://") ? Endpoint : "https://" + Endpoint, timeout)
        : Device.Info.IsNetworkReachable ? Online
        : Offline;

    private static async Task<int> Request(string origin, TimeSpan timeout)
    {
        try
        {
            // A captive network answers with a redirect, which must not pass for the internet.
            using var client = new HttpClient(new HttpClientHandler { AllowAutoRedirect = false }) { Timeout = timeout };
            using var response = await client.GetAsync(new Uri(new Uri(origin), "/generate_204"), HttpCompletionOption.ResponseHeadersRead);
            return (int)response.StatusCode;
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException or UriFormatException or NotSupportedException)
        {
            return 0;
        }
    }
}
