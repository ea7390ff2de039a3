namespace Zumi.Engine.Platform.Online;

/// <summary>A social network's app events.</summary>
public interface ISocialEvents
{
    bool IsInitialized { get; }

    /// <summary>Calls back whether it succeeded or not.</summary>
    void Init(Action done);

    void ActivateApp();

    void LogAppEvent(string name, IReadOnlyDictionary<string, object> parameters);
}
