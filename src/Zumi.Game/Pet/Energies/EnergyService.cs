/*
 * Holds the pet's energies by type and the activities now running on them, and keeps the running
 * activities in the database so that they outlast a restart. Init has to finish first: it fills
 * the bank from the configs and the saved rows, brings back the activities and then starts the
 * loop. Setting a value and feeding an item both end in AddEnergyValue, which raises
 * OnEnergyUpdate. Adding or removing an activity changes the table, the list and the set of paused
 * energies together.
 */
using Zumi.Game.Care.Wishes;
using Zumi.Game.Pet.Items;

namespace Zumi.Game.Pet.Energies;

/// <inheritdoc cref="IEnergyService"/>
public sealed partial class EnergyService(IEntity<ZumiStatus> myZumi, IDatabaseProvider databaseProvider, IRealWorldClocks realWorldClocks)
    : IEnergyService
{
    private const string ConfigBundle = "scriptable-obj/energy-bank";

    private readonly IDatabase energyDatabase = databaseProvider.GetDatabase(typeof(EnergyDAO));
    private readonly IDatabase activityDatabase = databaseProvider.GetDatabase(typeof(ActivityEnergyOverTimeDAO));
    private readonly Dictionary<EnergyType, Energy> activeEnergies = [];
    private readonly List<ActionEnergyOverTimeConfig> activeActivities = [];
    private HashSet<EnergyType> energiesPaused = [];

    public event Action? OnEnergyUpdate;

    public IReadOnlyDictionary<EnergyType, Energy> ActiveEnergies => activeEnergies;

    public Action<ActionEnergyOverTimeConfig>? OnActivityAdded { get; set; }

    public Action<ActionEnergyOverTimeConfig>? OnActivityRemoved { get; set; }

    public async Task Init(IResourcesProvider resourcesProvider, IFeedbackTrigger feedbackTrigger)
    {
        var saved = await energyDatabase.ReadQueryAsync<EnergyDAO>("SELECT * FROM EnergyDAO");
        foreach (var config in resourcesProvider.LoadAllAssets<EnergyConfig>(ConfigBundle))
        {
            // Rows are matched by the enum member's name, so renaming a member would lose its
            // saved value. With no row the value is null, and the energy begins at its StartValue.
            var value = SavedValueWithin(config, saved.Find(row => row.Id == config.EnergyId.ToString())?.Value);
            activeEnergies.Add(config.EnergyId, new Energy(config, value, feedbackTrigger));
        }

        await RestoreActivities();
        // Comes last, so that the loop starts with the energies and the restored activities in
        // place.
        StartLoop();
    }

    /// <summary>A saved value outside what the energy can hold is damage: it goes on at the nearest bound it can hold.</summary>
    internal static float SavedValueWithin(EnergyConfig config, float? saved)
    {
        if (saved is not { } value)
        {
            return config.StartValue;
        }

        // NaN is tested first because Math.Clamp would return it unchanged. With a total of 100, a
        // saved 130 becomes 100 and -5 becomes 0.
        var within = float.IsNaN(value) ? config.StartValue : Math.Clamp(value, 0, config.TotalValue);
        if (within != value)
        {
            Log.Warning($"The saved {config.EnergyId} of {value} is outside 0 to {config.TotalValue}; going on at {within}.");
        }

        return within;
    }

    public void AddActivity(ActionEnergyOverTimeConfig activity)
    {
        // An activity runs at most once; adding it again writes no row and calls no listener.
        if (!HasActivity(activity))
        {
            activityDatabase.InsertDataAsync(new ActivityEnergyOverTimeDAO { ActivityId = activity.AssetName });
            activeActivities.Add(activity);
            OnActivityAdded?.Invoke(activity);
            UpdatePauses();
        }
    }

    public void RemoveActivity(ActionEnergyOverTimeConfig activity)
    {
        if (activeActivities.Remove(activity))
        {
            activityDatabase.DeleteDataAsync(new ActivityEnergyOverTimeDAO { ActivityId = activity.AssetName });
            OnActivityRemoved?.Invoke(activity);
            UpdatePauses();
        }
    }

    public bool HasActivity(ActionEnergyOverTimeConfig activity) => activeActivities.Contains(activity);

    public bool HasActivity(string activityName) => GetActivity(activityName) is not null;

    public ActionEnergyOverTimeConfig? GetActivity(string activityName) =>
        activeActivities.Find(activity => activity.AssetName == activityName);

    public float GetEnergyAmount(EnergyType energyId) => EnergyOf(energyId).CurrentValue;

    public float GetEnergyCurrentPercentage(EnergyType energyId) => EnergyOf(energyId).CurrentPercentage;

    public float GetEnergyCriticalPercentage(EnergyType energyId) => EnergyOf(energyId).CriticalPercentage;

    public void AddEnergyValue(EnergyType energyId, float value, string? feedbackOverride = null)
    {
        if (EnergyOf(energyId).UpdateEnergyPerValue(value, feedbackOverride))
        {
            OnEnergyUpdate?.Invoke();
        }
    }

    public void SetEnergyValue(EnergyType energyId, float proportionalValue, string? feedbackOverride = null)
    {
        var energy = EnergyOf(energyId);
        // Turns the target into a difference, so that bounds, feedback and the event are handled
        // in one place. With a total of 100 and a current value of 30, a fraction of 0.5 adds 20.
        AddEnergyValue(energyId, (energy.TotalValue * proportionalValue) - energy.CurrentValue, feedbackOverride);
    }

    public void GiveCaringEnergies(Item item, ItemType itemType, int zumiLevel)
    {
        foreach (var (energyType, amount) in item.EnergyAmount)
        {
            AddEnergyValue(energyType, amount + Services.Get<ZumiWish>().GetEnergyAmount(item, itemType, zumiLevel, amount));
        }
    }

    private Energy EnergyOf(EnergyType energyId) =>
        activeEnergies.GetValueOrDefault(energyId) ?? throw new KeyNotFoundException($"Energy not found with the ID: {energyId}");

    private async Task RestoreActivities()
    {
        foreach (var row in await activityDatabase.ReadQueryAsync<ActivityEnergyOverTimeDAO>("SELECT * FROM ActivityEnergyOverTimeDAO"))
        {
            if (BundleResources.LoadAsset<ActionEnergyOverTimeConfig>(ActionEnergyOverTimeConfig.Bundle, row.ActivityId) is { } activity)
            {
                // Goes the same way as a new activity, so OnActivityAdded also hears the restored
                // ones if it is set before Init.
                AddActivity(activity);
            }
            else
            {
                // The row names an activity that no longer loads, so it is dropped instead of
                // being looked up at every start.
                activityDatabase.DeleteDataAsync(row);
            }
        }
    }

    /// <summary>
    /// Rebuilt from the whole list, not edited: if two activities pause the same energy, ending one
    /// must leave it paused.
    /// </summary>
    private void UpdatePauses() => energiesPaused =
    [
        .. activeActivities.SelectMany(activity => activity.EnergiesPerSeconds).Where(rate => rate.StopRegularEnergy).Select(rate => rate.EnergyId),
    ];
}
