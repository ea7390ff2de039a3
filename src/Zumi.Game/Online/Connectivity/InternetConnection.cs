/*
 * Probes the internet in a routine that Setup starts and OnDisabled stops; after that, only
 * another Setup resumes it. The routine and IsInternetCurrentlyAvailable share Check, which stores
 * the latest result and raises an event only when it changes. As the stored result starts as
 * false, a first success is announced and a first failure is not.
 */
using Zumi.Engine.Platform.Online;

namespace Zumi.Game.Online.Connectivity;

/// <inheritdoc cref="IInternetConnection"/>
public sealed class InternetConnection : Component, IInternetConnection
{
    private const string Tag = "InternetConnection";
    private const int MaxTries = 3;
    private const double IntervalSeconds = 5;

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(5);

    private ILogger? logger;
    private bool isInternetAvailable;

    public event Action? OnInternetConnected;

    public event Action? OnInternetDisconnected;

    public bool IsInternetReachable => Device.Info.IsNetworkReachable;

    /// <summary>
    /// The network is looked at on each read, so losing it shows at once, before the next check.
    /// </summary>
    public bool IsInternetAvailable => IsInternetReachable && isInternetAvailable;

    public void Setup(ILogger logger)
    {
        this.logger = logger;
        Run(KeepChecking());
    }

    /// <summary>
    /// Without a network this returns false with no probe, leaving the stored result and the events
    /// alone.
    /// </summary>
    public async Task<bool> IsInternetCurrentlyAvailable() => IsInternetReachable && await Check();

    protected override void OnDisabled() => StopRoutines();

    private IEnumerator<Wait> KeepChecking()
    {
        while (true)
        {
            var (start, check) = (Time.Real, Check());
            check.Forget();
            yield return Wait.For(check);
            // The interval counts from start to start: a check of 2 seconds is followed by a wait
            // of 3, one of 7 by none.
            yield return Wait.RealSeconds(Math.Max(0, start + IntervalSeconds - Time.Real));
        }
    }

    private async Task<bool> Check()
    {
        var online = false;
        // One success is enough; only three failed tries in a row count as offline.
        for (var tries = 0; !online && tries < MaxTries; tries++)
        {
            online = await Host.Require<IConnectivityProbe>().Get(Timeout) == IConnectivityProbe.NoContent;
        }

        if (online != isInternetAvailable)
        {
            isInternetAvailable = online;
            logger?.Log(Tag, online ? " Connected to the internet!" : " Disconnected from the internet!");
            (online ? OnInternetConnected : OnInternetDisconnected)?.Invoke();
        }

        return online;
    }
}
