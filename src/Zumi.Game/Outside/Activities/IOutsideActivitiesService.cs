using System.Diagnostics.CodeAnalysis;

namespace Zumi.Game.Outside.Activities;

/// <summary>Knows every activity's configuration, and holds a live <see cref="OutsideActivity"/> for each one that is on show.</summary>
public interface IOutsideActivitiesService
{
    event Action<string>? OnActivityRegistered;

    ActivityPersistence Persistence { get; }

    /// <summary>A new model first unlocks whatever has become due since the last one.</summary>
    OutsideActivity RegisterActivity(ActivityConfig activityConfig);

    void DeregisterActivity(string activityId);

    bool IsActivityRegistered(string activityId);

    void SetCurrentActivity(string activityId);

    void ClearCurrentActivity();

    /// <summary>The one that the player is visiting.</summary>
    OutsideActivity? GetCurrentActivity();

    OutsideActivity GetActivity(string activityId);

    bool TryGetActivity(string activityId, [NotNullWhen(true)] out OutsideActivity? activity);

    ActivityConfig GetActivityConfig(string activityId);

    ActivityConfig[] GetAllActivityConfigs();
}
