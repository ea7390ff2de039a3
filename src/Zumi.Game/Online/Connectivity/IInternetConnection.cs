namespace Zumi.Game.Online.Connectivity;

/// <summary>Tells whether the internet can really be reached, not only whether there is a network.</summary>
public interface IInternetConnection
{
    /// <summary>There is some network.</summary>
    bool IsInternetReachable { get; }

    /// <summary>There is a network, and the latest check got through it.</summary>
    bool IsInternetAvailable { get; }

    /// <summary>Starts checking, every five seconds.</summary>
    void Setup(ILogger logger);

    /// <summary>Checks now.</summary>
    Task<bool> IsInternetCurrentlyAvailable();
}
