namespace Zumi.Engine.Platform.Online;

/// <summary>Asks an endpoint on the internet for an empty answer.</summary>
public interface IConnectivityProbe
{
    const int NoContent = 204;

    /// <summary>The answer's HTTP status, or 0 when none came in time.</summary>
    Task<int> Get(TimeSpan timeout);
}
