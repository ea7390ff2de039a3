/*
 * Holds events in a gate until the social network is up, then logs each one with its parameters as
 * a dictionary. Initialize calls Activate directly when the network is ready, or else hands it to
 * Init as the callback.
 */
using Zumi.Engine.Platform.Online;

namespace Zumi.Game.Online.Analytics.Delivery;

/// <summary>Delivers events to a social network, which has no user properties.</summary>
public sealed class SocialAnalyticsSystem(ILogger logger) : IAnalyticsSystem
{
    private readonly ISocialEvents network = Host.Require<ISocialEvents>();
    private readonly Dictionary<string, object> eventParameters = [];
    private readonly ReadinessGate ready = new();

    public void Initialize()
    {
        if (network.IsInitialized)
        {
            Activate();
        }
        else
        {
            network.Init(Activate);
        }
    }

    public void SendEvent(string eventType, IReadOnlyList<AnalyticsParameter> parameters) => ready.Pass(() =>
    {
        // The dictionary is shared by all events, so old entries must go first; a key given twice
        // keeps its last value.
        eventParameters.Clear();
        foreach (var parameter in parameters)
        {
            eventParameters[parameter.ParameterKey] = parameter.ParameterValue;
        }

        network.LogAppEvent(eventType, eventParameters);
    });

    public void SetUserProperty(string propertyName, string propertyValue)
    {
    }

    private void Activate()
    {
        // Tested again because Init can call back without success; the gate then stays shut.
        if (!network.IsInitialized)
        {
            logger.LogError(PackageLogTags.Analytics, "The social network failed to initialise.");
            return;
        }

        // Comes before Open, which sends the held events at once.
        network.ActivateApp();
        ready.Open();
    }
}
