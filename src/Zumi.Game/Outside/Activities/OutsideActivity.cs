/*
 * Moves a variant from unbought, through a timed wait, to unlocked. TryPurchaseVariant takes the
 * coins and either grants the variant at once or saves a start time, assigns a builder and starts
 * a timer. Ticks, speed-ups and the catch-up in the constructor then lead to Grant, which saves
 * the unlock, frees the builder and stops the timer. The remaining time is worked out from the
 * saved start, so a wait goes on while no model exists.
 */
using Zumi.Game.Outside.Builders;
using Zumi.Game.Pet.Items;
using Zumi.Game.Progression.Levels;

namespace Zumi.Game.Outside.Activities;

/// <summary>The rules of one activity's variants: buying one, the wait, and its unlocking. Events carry the variant's id.</summary>
public sealed class OutsideActivity
{
    private readonly Inventory inventory = Services.Get<Inventory>();
    private readonly ITimerSystem timerSystem = Services.Get<ITimerSystem>();
    private readonly ISlotBuilders builders = Services.Get<ISlotBuilders>();
    private readonly ActivityConfig activityConfig;
    private readonly ActivityPersistence persistence;
    /// <summary>
    /// One timer serves the whole activity. Null when no wait is being followed.
    /// </summary>
    private TimerEntry? timerEntry;
    private string upgradingVariant = "";

    internal OutsideActivity(ActivityConfig activityConfig, ActivityPersistence persistence)
    {
        (this.activityConfig, this.persistence) = (activityConfig, persistence);
        // Runs before anyone can subscribe, so unlocks made here reach no handler. Listeners must
        // read the state when they attach.
        CatchUp([.. activityConfig.VariantInfos.Select(variant => variant.VariantId)]);
    }

    public event Action<string>? OnStartedUnlockingVariant;
    public event Action<string>? OnVariantUnlockTimerStarted;
    public event Action<string>? OnVariantUnlockTimeSpedUp;
    public event Action<string>? OnVariantUnlocked;

    public string ActivityId => activityConfig.ActivityId;

    public ActivityConfig GetActivityConfig() => activityConfig;

    public TimerEntry? GetTimerEntry() => timerEntry;

    /// <summary>Empty when none is being unlocked.</summary>
    public string GetCurrentUpgradingVariant() => upgradingVariant;

    public bool HasVariants() => activityConfig.VariantInfos.Length > 0;

    public bool IsVariantUnlocked(string variantId) => persistence.IsUnlocked(ActivityId, variantId);

    public bool HasEnoughZumiLevelForVariant(string variantId) =>
        Services.Get<ExperienceProgression>().GetCurrentLevel() >= Needs(variantId).ZumiLevel;

    public bool HasEnoughCoinsToUnlockVariant(string variantId) => inventory.GetCoins() >= Needs(variantId).Price;

    /// <summary>
    /// A free variant needs the level alone. A priced one must also have been bought and waited
    /// out: -1 (never bought) and 40 (seconds left) both fail, and 0 passes.
    /// </summary>
    public bool VariantCanBeUnlocked(string variantId) =>
        HasEnoughZumiLevelForVariant(variantId) && (Needs(variantId).Price == 0 || GetVariantRemainingUnlockTime(variantId) == 0);

    public long GetVariantUnlockTime(string variantId) => Needs(variantId).Time.TotalSeconds;

    /// <summary>In seconds; -1 for a variant that was never bought.</summary>
    public long GetVariantRemainingUnlockTime(string variantId) =>
        JobTime.Remaining(persistence.GetUnlockStartTime(ActivityId, variantId), GetVariantUnlockTime(variantId));

    /// <summary>
    /// Levels past the end use the last entry: with 3 entries, level 5 reads index 2. The array
    /// must not be empty.
    /// </summary>
    public ActivityEnergyAmount[] GetEnergyAmountConfigForLevel(int level) =>
        activityConfig.EnergyAmountInfoPerLevel[Math.Min(level, activityConfig.EnergyAmountInfoPerLevel.Length - 1)].EnergyAmounts;

    /// <summary>
    /// May be called repeatedly: an unlocked variant is left alone, so its event is not raised
    /// again.
    /// </summary>
    public void TryUnlockVariant(string variantId)
    {
        if (!IsVariantUnlocked(variantId) && VariantCanBeUnlocked(variantId))
        {
            Grant(variantId);
        }
    }

    /// <summary>Needs the coins and an idle builder. Whoever offers the variant checks the pet's level and for a running job.</summary>
    public bool TryPurchaseVariant(string variantId)
    {
        // The builder found here is the one assigned below, once the coins are paid.
        if (!HasEnoughCoinsToUnlockVariant(variantId) || !builders.TryGetAvailableBuilder(WorldSlotType.Building, out var builderId))
        {
            return false;
        }

        Trade.Run(() =>
        {
            inventory.AddCoins(-Needs(variantId).Price);
            // With no wait to run, the variant is granted at once: no builder is assigned, no
            // start time is saved and OnStartedUnlockingVariant is not raised.
            if (GetVariantUnlockTime(variantId) < 1)
            {
                Grant(variantId);
            }
            else
            {
                // The start time and the builder are saved before StartTimer raises its event,
                // because listeners then ask for the remaining time and for the builder's job.
                persistence.SetUnlockStartTimeToNow(ActivityId, variantId);
                builders.Persistence.AssignBuilderToActivity(builderId, ActivityId, variantId);
                StartTimer(variantId);
                OnStartedUnlockingVariant?.Invoke(variantId);
            }
        });

        Services.Get<AnalyticsService>().AnalyticsBuildingsHelper.SendVariantPurchasedEvent(ActivityId, variantId);
        return true;
    }

    /// <summary>Takes no coins either way, and does nothing unless the variant has been bought.</summary>
    public void SpeedUpVariantUnlockTime(string variantId, bool free)
    {
        if (persistence.GetUnlockStartTime(ActivityId, variantId) != JobTime.None)
        {
            persistence.ReduceTimeToUnlock(ActivityId, variantId, activityConfig.RewardedAdInfo.SkipTime.TotalSeconds);
            // Grants at once if the skip used up the wait, without waiting for a tick. The event
            // below follows, so its listeners may find the variant unlocked and the timer gone.
            TryUnlockVariant(variantId);
            OnVariantUnlockTimeSpedUp?.Invoke(variantId);
        }
    }

    /// <summary>
    /// Stops the timer but keeps upgradingVariant and the saved start, so a later model can resume
    /// the wait. StartTimer and Grant use it too, and a second call does nothing.
    /// </summary>
    internal void Deinit()
    {
        if (timerEntry is not null)
        {
            timerSystem.RemoveTimerEntry(timerEntry.TimerId);
            timerEntry = null;
        }
    }

    private VariantUnlockRequirements Needs(string variantId) => activityConfig.GetVariantById(variantId).UnlockRequirements;

    /// <summary>
    /// Brings a new model up to date with the saved rows. Variants above the pet's level are passed
    /// over. Of the rest, free and waited-out ones are granted, and one still waiting gets a timer.
    /// </summary>
    private void CatchUp(string[] variantIds)
    {
        foreach (var id in variantIds.Where(id => !IsVariantUnlocked(id) && HasEnoughZumiLevelForVariant(id)))
        {
            if (VariantCanBeUnlocked(id))
            {
                Grant(id);
            }
            else if (GetVariantRemainingUnlockTime(id) > 0)
            {
                StartTimer(id);
            }
        }

        // Also finds a bought variant that the loop passed over for its level. A remaining time of
        // 0 or 40 counts as bought, and -1 does not.
        upgradingVariant = Array.Find(variantIds, id => !IsVariantUnlocked(id) && GetVariantRemainingUnlockTime(id) >= 0) ?? "";
    }

    private void StartTimer(string variantId)
    {
        // Removes the previous entry first, as the field can hold just one and the old entry could
        // no longer be removed through it.
        Deinit();
        upgradingVariant = variantId;
        timerEntry = timerSystem.AddTimerEntry(ActivityPersistence.GetUniqueId(ActivityId, variantId), 1);
        timerEntry.OnTimerTick += () =>
        {
            // Reads the remaining time afresh from the saved start instead of counting ticks, so a
            // speed-up counts from the next tick.
            if (GetVariantRemainingUnlockTime(variantId) <= 0)
            {
                TryUnlockVariant(variantId);
            }
        };
        OnVariantUnlockTimerStarted?.Invoke(variantId);
    }

    private void Grant(string variantId)
    {
        persistence.SetUnlocked(ActivityId, variantId, true);
        // A variant that was free or had no wait has no builder to release.
        if (builders.Persistence.TryGetBuilderFromWorldActivity(ActivityId, variantId, out var builderId))
        {
            builders.Persistence.ClearBuilderAssignment(builderId);
        }

        // Granting another variant must not stop the timer of the one in progress.
        if (variantId == upgradingVariant)
        {
            Deinit();
            upgradingVariant = "";
        }

        // Raised last, so listeners find the variant unlocked, its builder free and its timer
        // stopped.
        OnVariantUnlocked?.Invoke(variantId);
    }
}
