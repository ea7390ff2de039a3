/*
 * Lets the delivery service drive each back end alike, handing it only events within the limits.
 */
namespace Zumi.Game.Online.Analytics.Delivery;

/// <summary>One analytics back end.</summary>
public interface IAnalyticsSystem
{
    void Initialize();

    void SendEvent(string eventType, IReadOnlyList<AnalyticsParameter> parameters);

    void SetUserProperty(string propertyName, string propertyValue);
}
