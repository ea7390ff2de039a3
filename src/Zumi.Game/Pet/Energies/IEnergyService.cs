using Zumi.Game.Pet.Items;

namespace Zumi.Game.Pet.Energies;

/// <summary>The energy bank: the pet's four needs, which run down in real time whether or not the game is open.</summary>
public interface IEnergyService
{
    /// <summary>A call, not the passing of time, has changed a value.</summary>
    event Action? OnEnergyUpdate;

    IReadOnlyDictionary<EnergyType, Energy> ActiveEnergies { get; }

    Action<ActionEnergyOverTimeConfig>? OnActivityAdded { get; set; }

    Action<ActionEnergyOverTimeConfig>? OnActivityRemoved { get; set; }

    /// <summary>Loads the energies and activities, catches up on the time away, and starts the decay.</summary>
    Task Init(IResourcesProvider resourcesProvider, IFeedbackTrigger feedbackTrigger);

    /// <summary>The activity lasts, across restarts, until it is removed.</summary>
    void AddActivity(ActionEnergyOverTimeConfig activity);

    void RemoveActivity(ActionEnergyOverTimeConfig activity);

    bool HasActivity(ActionEnergyOverTimeConfig activity);

    bool HasActivity(string activityName);

    ActionEnergyOverTimeConfig? GetActivity(string activityName);

    float GetEnergyAmount(EnergyType energyId);

    float GetEnergyCurrentPercentage(EnergyType energyId);

    /// <inheritdoc cref="Energy.CriticalPercentage"/>
    float GetEnergyCriticalPercentage(EnergyType energyId);

    /// <summary>The pet's flags follow on the next frame.</summary>
    void AddEnergyValue(EnergyType energyId, float value, string? feedbackOverride = null);

    /// <summary>Moves the energy to a fraction of its total, within its bounds.</summary>
    void SetEnergyValue(EnergyType energyId, float proportionalValue, string? feedbackOverride = null);

    /// <summary>The effect of one use of a food or a soap.</summary>
    void GiveCaringEnergies(Item item, ItemType itemType, int zumiLevel);
}
