namespace Zumi.Game.Online.Analytics;

/// <summary>The way of every event and user property to the back ends. Main thread only.</summary>
public interface IAnalytics
{
    void SetUserProperty(string propertyName, string propertyValue);

    /// <summary>Never throws: an event that breaks a limit is logged and dropped.</summary>
    void SendEvent(string eventName, params IReadOnlyList<AnalyticsParameter> eventParameters);

    /// <summary>A text that identifies one transaction.</summary>
    string GenerateUniqueString();
}
