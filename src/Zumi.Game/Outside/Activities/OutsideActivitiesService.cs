/*
 * Holds the activity configurations, loaded once by id, and the live models made from them. A
 * behaviour registers its activity when enabled, marks it as current while the player visits, and
 * deregisters it when disabled. The models share the one Persistence, so Init must have loaded it
 * before the first is registered, because a new model reads it in its constructor.
 */
using System.Diagnostics.CodeAnalysis;
using Zumi.Game.Progression.Unlocks;

namespace Zumi.Game.Outside.Activities;

/// <inheritdoc cref="IOutsideActivitiesService"/>
public sealed class OutsideActivitiesService : IOutsideActivitiesService
{
    private readonly Dictionary<string, OutsideActivity> worldActivities = [];
    /// <summary>
    /// ToDictionary throws on a repeated key, so two configurations may not share an ActivityId.
    /// </summary>
    private readonly Dictionary<string, ActivityConfig> worldActivityConfigs =
        BundleResources.LoadAllAssets<ActivityConfig>(ActivityConfig.Bundle).ToDictionary(config => config.ActivityId);

    /// <summary>
    /// Set and cleared by the visiting behaviour. Deregistering an activity does not clear it.
    /// </summary>
    private OutsideActivity? currentActivity;

    public event Action<string>? OnActivityRegistered;

    public ActivityPersistence Persistence { get; } = new();

    /// <summary>
    /// Gives one unlock for each variant of each configuration. The last argument joins the prefix
    /// and the lower-cased id: prefix "song" and variant "Harp" give "song_harp".
    /// </summary>
    [UnlockSource]
    public static IEnumerable<Unlock> Unlocks() =>
        from config in Services.Get<IOutsideActivitiesService>().GetAllActivityConfigs()
        from variant in config.VariantInfos
        select new Unlock(
            variant.UnlockRequirements.ZumiLevel,
            UnlockKind.Activity,
            $"{config.ActivityId} {variant.VariantId}",
            variant.Sprite,
            $"{config.VariantNamePrefix}_{variant.VariantId.ToLowerInvariant()}");

    public Task Init(IDatabaseProvider databaseProvider) => Persistence.Init(databaseProvider);

    /// <summary>
    /// Registering an id again returns the existing model, ignores the configuration passed in and
    /// raises no event. A new model is stored before the event, so a handler can already look it
    /// up.
    /// </summary>
    public OutsideActivity RegisterActivity(ActivityConfig activityConfig)
    {
        if (!TryGetActivity(activityConfig.ActivityId, out var activity))
        {
            activity = worldActivities[activityConfig.ActivityId] = new OutsideActivity(activityConfig, Persistence);
            OnActivityRegistered?.Invoke(activity.ActivityId);
        }

        return activity;
    }

    /// <summary>
    /// Throws for an id that is not registered. Deinit comes first, because the model's timer would
    /// otherwise stay in the timer system after the model is dropped.
    /// </summary>
    public void DeregisterActivity(string activityId)
    {
        worldActivities[activityId].Deinit();
        worldActivities.Remove(activityId);
    }

    public bool IsActivityRegistered(string activityId) => worldActivities.ContainsKey(activityId);

    /// <summary>
    /// The activity must be registered already, or the lookup throws.
    /// </summary>
    public void SetCurrentActivity(string activityId) => currentActivity = worldActivities[activityId];

    public void ClearCurrentActivity() => currentActivity = null;

    public OutsideActivity? GetCurrentActivity() => currentActivity;

    public OutsideActivity GetActivity(string activityId) => worldActivities[activityId];

    public bool TryGetActivity(string activityId, [NotNullWhen(true)] out OutsideActivity? activity) =>
        worldActivities.TryGetValue(activityId, out activity);

    public ActivityConfig GetActivityConfig(string activityId) => worldActivityConfigs[activityId];

    public ActivityConfig[] GetAllActivityConfigs() => [.. worldActivityConfigs.Values];
}
