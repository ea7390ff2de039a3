/*
 * Decides which objects of one configuration are messy and when the whole house counts as tidy.
 * Init loads or creates the stored row and has to finish first, because saving needs the database
 * it sets. UpdateSystem turns elapsed time into messy ids, and ProcessCleanUp takes an id out
 * again, starts its reward and, after the last object, begins a tidy spell. An id goes from
 * available to messy to cleaned, and is not drawn again until the cleaned set is cleared.
 */
using Zumi.Game.Pet.Energies;

namespace Zumi.Game.Care.Mess;

/// <summary>Which of a configuration's objects are messy. Which have been cleaned is known only until the game closes.</summary>
public sealed class MessyContainer(MessyConfig config, MessyService messyService, AnalyticsService analytics, IEnergyService energyBank)
{
    private const char Separator = ';';
    private const string SelectMessyQuery = "SELECT * FROM MessyDAO WHERE Id = ?";

    /// <summary>
    /// Since this set is not stored, a restart means that all objects must be cleaned anew before a
    /// tidy spell begins.
    /// </summary>
    private readonly HashSet<string> cleanupObjectIds = [];
    /// <summary>
    /// An id listed in two groups counts once here, as it does in the set of cleaned ids it is
    /// compared with.
    /// </summary>
    private readonly int messyObjectsTotalSize = config.CleanUpGroups.SelectMany(group => group.GroupElements).Distinct().Count();
    private HashSet<string> messyObjectIds = [];
    /// <summary>
    /// A ConfigId of "House" gives the key "house_cleanup_datas". Changing how it is formed would
    /// leave rows already stored unfound.
    /// </summary>
    private MessyDAO cleanUpDAO = new() { Id = config.ConfigId.ToLowerInvariant() + "_cleanup_datas" };
    private IDatabase database = null!;
    private int cleanUpCount;

    public event Action<string>? OnMessyObjectEnabled;

    public event Action<CleanUpState>? OnStateChanged;

    public CleanUpState State => cleanUpDAO.IsCleanUp ? CleanUpState.CleanUp : CleanUpState.MessUp;

    public async Task Init(IDatabaseProvider databaseProvider)
    {
        database = databaseProvider.GetDatabase(typeof(MessyDAO));
        if (await database.ReadQueryAsync<MessyDAO>(SelectMessyQuery, "{0}", cleanUpDAO.Id) is [var stored, ..])
        {
            cleanUpDAO = stored;
            messyObjectIds = DeserializeEnabledObjects(stored.MessyObjectsIds);
            // Reports the earlier run's count before a save replaces it with this run's, which
            // starts at 0.
            analytics.SendEventCleanUpAmount(stored.CleanUpCount);
        }
        else
        {
            cleanUpDAO.TimerValue = Time.UnixSeconds;
            Save();
        }

        Stage.SceneLoaded += OnSceneLoad;
    }

    public bool IsMessy(string id) => messyObjectIds.Contains(id);

    /// <summary>Messes up one object for each whole period since the last time, which also catches up a closed game.</summary>
    public void UpdateSystem()
    {
        var now = Time.UnixSeconds;
        if (cleanUpDAO.TimerValue == 0)
        {
            cleanUpDAO.TimerValue = now;
        }

        // With a frequency of 60, an elapsed 60 still waits, while 150 gives two periods and drops
        // the other 30 seconds, as the timer moves to now. In a tidy spell the timer lies ahead,
        // so elapsed is negative.
        var elapsed = now - cleanUpDAO.TimerValue;
        if (elapsed <= config.MessUpdateFrequency)
        {
            return;
        }

        if (cleanUpDAO.IsCleanUp)
        {
            ChangeState(CleanUpState.MessUp);
        }

        cleanUpDAO.TimerValue = now;
        // A frequency of 0 gives no periods instead of a division by zero. The loop also ends
        // early when no object is left to draw.
        var periods = config.MessUpdateFrequency > 0 ? elapsed / config.MessUpdateFrequency : 0;
        for (; periods > 0 && FindAvailableMessyObject() is { Length: > 0 } id; periods--)
        {
            messyObjectIds.Add(id);
            OnMessyObjectEnabled?.Invoke(id);
        }

        Save();
    }

    /// <summary>False when the object was not messy. The reward waits for <paramref name="preFeedback"/>.</summary>
    public bool ProcessCleanUp(string id, Task preFeedback)
    {
        if (!messyObjectIds.Remove(id))
        {
            return false;
        }

        cleanupObjectIds.Add(id);
        // Not awaited, so the reward comes later. The id has already left the messy set, and a
        // second call for it returns false.
        messyService.GenerateCleanUpReward(config.CleanUpGroups, id, preFeedback).Forget();
        cleanUpCount++;
        if (cleanupObjectIds.Count >= messyObjectsTotalSize)
        {
            ProcessHouseFullyCleanUp();
        }

        Save();
        return true;
    }

    private static HashSet<string> DeserializeEnabledObjects(string? text) => [.. (text ?? "").Split(Separator, StringSplitOptions.RemoveEmptyEntries)];

    private string SerializeMessyObjects() => string.Concat(messyObjectIds.Select(id => id + Separator));

    private void ProcessHouseFullyCleanUp()
    {
        cleanupObjectIds.Clear();
        // With a duration of 600 and a frequency of 60 the timer lies 660 seconds ahead.
        // UpdateSystem wants more than 60 beyond that, so the spell ends after more than 720
        // seconds.
        cleanUpDAO.TimerValue = Time.UnixSeconds + config.CleanUpDuration + config.MessUpdateFrequency;
        ChangeState(CleanUpState.CleanUp);
    }

    /// <summary>
    /// Changes the row only in memory; both callers save afterwards.
    /// </summary>
    private void ChangeState(CleanUpState state)
    {
        cleanUpDAO.IsCleanUp = state == CleanUpState.CleanUp;
        Action<ActionEnergyOverTimeConfig> switchActivity = cleanUpDAO.IsCleanUp ? energyBank.AddActivity : energyBank.RemoveActivity;
        Action report = cleanUpDAO.IsCleanUp ? analytics.SendHouseCleanEvent : analytics.SendHouseMessEvent;
        if (config.CleanUpEnergyOverTimeConfig is { } activity)
        {
            switchActivity(activity);
        }

        report();
        OnStateChanged?.Invoke(state);
    }

    private string FindAvailableMessyObject() => PickRandomGroup() is { } group ? Rng.Pick(AvailableIn(group)) : "";

    /// <summary>The draw ends at zero or below, which gives the first group one chance more than its weight.</summary>
    private MessyGroup? PickRandomGroup()
    {
        var eligible = config.CleanUpGroups.FindAll(group => AvailableIn(group).Count > 0);
        var draw = Rng.Range(0, eligible.Sum(group => group.GroupWeight));
        // Each step lowers the draw by one weight until a group brings it to zero or below. With
        // no eligible group the result is null, the id becomes empty and the messing up stops.
        return eligible.Find(group => (draw -= group.GroupWeight) <= 0);
    }

    private List<string> AvailableIn(MessyGroup group) => [.. group.GroupElements.Except(messyObjectIds).Except(cleanupObjectIds)];

    private void Save()
    {
        (cleanUpDAO.MessyObjectsIds, cleanUpDAO.CleanUpCount) = (SerializeMessyObjects(), cleanUpCount);
        database.InsertDataAsync(cleanUpDAO);
    }

    private void OnSceneLoad(Scene scene)
    {
        if (config.ResetCleanUpWhenMessySceneLoads && config.MessySceneNames.Contains(scene.Name))
        {
            cleanupObjectIds.Clear();
        }
    }
}
