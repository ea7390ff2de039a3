namespace Zumi.Engine.Platform.Online;

/// <summary>The collector refused an event.</summary>
public sealed class EventCollectorException(string message) : Exception(message);

/// <summary>The cloud's analytics service. A parameter's value is a text or a double.</summary>
public interface IEventCollector
{
    void Enable();

    /// <exception cref="EventCollectorException">The event was refused.</exception>
    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters);

    void SetUserProperty(string name, string value);

    void SetUserId(string id);
}
