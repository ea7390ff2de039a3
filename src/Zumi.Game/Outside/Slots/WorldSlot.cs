/*
 * Moves one building up its list of levels. TryPurchase takes the coins, saves a start time and
 * sets a timer if there is a wait. The timer, a speed-up, a new pet level and the constructor all
 * lead to UpgradeWhileCan, which raises the saved level and reports it through OnUpgrade. Level
 * and start time are not kept here but read from the persistence at each call, so a job survives
 * the slot object. Deinit has to run before the slot is dropped.
 */
using Zumi.Game.Outside.Builders;
using Zumi.Game.Pet.Items;
using Zumi.Game.Progression.Levels;

namespace Zumi.Game.Outside.Slots;

/// <summary>The rules of one building: buying its next level, the wait, and the level's arrival.</summary>
public sealed class WorldSlot
{
    private readonly ITimerSystem timerSystem = Services.Get<ITimerSystem>();
    private readonly Inventory inventory = Services.Get<Inventory>();
    private readonly ExperienceProgression progression = Services.Get<ExperienceProgression>();
    private readonly ISlotBuilders builders = Services.Get<ISlotBuilders>();
    private readonly WorldSlotConfig config;
    private readonly WorldSlotPersistence persistence;

    internal WorldSlot(WorldSlotConfig config, WorldSlotPersistence persistence)
    {
        (this.config, this.persistence) = (config, persistence);
        if (GetRemainingUpgradeTime() > 0)
        {
            StartTimer();
        }

        // Catches up on a wait that ended, or a free level that came within reach, while no slot
        // object existed. OnUpgrade has no listeners yet, so the creator must read the level
        // afterwards.
        UpgradeWhileCan();
        progression.OnLevelUpEvent += OnProgressionLevelUpEvent;
    }

    public event Action? OnStartedUpgrading;
    public event Action? OnUpgradeSpedUp;

    /// <summary>Raised once, however many levels were reached.</summary>
    public event Action? OnUpgrade;

    public string SlotId => config.SlotId;

    /// <summary>
    /// The saved level is the index of the last one built, so the view level, one higher, is the
    /// index of the next. With three levels and a saved level of 2, index 3 is past the end and
    /// gives null.
    /// </summary>
    private WorldSlotLevelInfo? Next => config.LevelInfos.ElementAtOrDefault(GetViewLevel());

    /// <summary>-1 until the first level stands.</summary>
    public int GetLevel() => persistence.GetLevel(SlotId);

    public int GetViewLevel() => GetLevel() + 1;

    public int GetMaxLevel() => config.LevelInfos.Length;

    public bool IsMaxLevel() => Next is null;

    public bool IsUnlocked() => GetLevel() >= 0;

    public int GetNextUpgradeZumiLevel() => Next?.UnlockRequirements.ZumiLevel ?? -1;

    public int GetNextUpgradePrice() => Next?.UnlockRequirements.Price ?? int.MaxValue;

    public bool IsNextUpgradeFree() => GetNextUpgradePrice() == 0;

    public long GetNextUpgradeTime() => Next?.UnlockRequirements.Time.TotalSeconds ?? long.MaxValue;

    /// <summary>
    /// Unlike the getters above it has no fallback: at the highest level the index is out of range
    /// and this throws.
    /// </summary>
    public RewardedAdInfo GetNextUpgradeRewardedAdInfo() => config.LevelInfos[GetViewLevel()].RewardedAdInfo;

    /// <summary>
    /// The check for the highest level is needed because the required pet level is then -1, which
    /// would otherwise pass.
    /// </summary>
    public bool HasEnoughZumiLevelToUpgrade() => !IsMaxLevel() && progression.GetCurrentLevel() >= GetNextUpgradeZumiLevel();

    /// <summary>In seconds; -1 while nothing is being built.</summary>
    public long GetRemainingUpgradeTime() =>
        IsMaxLevel() ? JobTime.None : JobTime.Remaining(persistence.GetUpgradeStartTime(SlotId), GetNextUpgradeTime());

    /// <summary>
    /// Only exactly 0 means a finished wait; the -1 of an idle slot must not count, or paid levels
    /// would arrive unbought.
    /// </summary>
    public bool CanUpgrade() => HasEnoughZumiLevelToUpgrade() && (IsNextUpgradeFree() || GetRemainingUpgradeTime() == 0);

    public bool GetSawCurrentLevelView() => persistence.GetSawCurrentLevelView(SlotId);

    public void SetSawCurrentLevelView(bool sawView) => persistence.SetSawCurrentLevelView(SlotId, sawView);

    /// <summary>Needs the coins and an idle builder. Whoever offers the level checks the pet's level and for a running job.</summary>
    public bool TryPurchase()
    {
        // Read before the trade, since a level without a wait arrives inside it and would shift
        // both values.
        var (price, level) = (GetNextUpgradePrice(), GetViewLevel());
        if (inventory.GetCoins() < price || !builders.TryGetAvailableBuilder(WorldSlotType.Building, out var builderId))
        {
            return false;
        }

        Trade.Run(() =>
        {
            inventory.AddCoins(-price);
            persistence.SetUpgradeStartTimeToNow(SlotId);
            if (GetNextUpgradeTime() < 1)
            {
                UpgradeWhileCan();
            }
            else
            {
                builders.Persistence.AssignBuilderToSlot(builderId, SlotId);
                StartTimer();
                OnStartedUpgrading?.Invoke();
            }
        });

        Services.Get<AnalyticsService>().AnalyticsBuildingsHelper.SendSlotPurchasedEvent(SlotId, level);
        return true;
    }

    /// <summary>Takes no coins either way, and does nothing unless a construction is running.</summary>
    public void SpeedUpUpgradeTime(bool free)
    {
        if (GetRemainingUpgradeTime() != JobTime.None)
        {
            // Moves the start into the past: a 600-second job begun 100 seconds ago, with a skip
            // of 300, goes from 500 seconds left to 200.
            persistence.ReduceTime(SlotId, GetNextUpgradeRewardedAdInfo().SkipTime.TotalSeconds);
            OnUpgradeSpedUp?.Invoke();
            UpgradeWhileCan();
        }
    }

    internal void Deinit()
    {
        progression.OnLevelUpEvent -= OnProgressionLevelUpEvent;
        timerSystem.RemoveTimerEntry(SlotId);
    }

    private void OnProgressionLevelUpEvent(int newZumiLevel) => UpgradeWhileCan();

    private void StartTimer() => timerSystem.AddTimerEntry(SlotId, 1).OnTimerTick += () =>
    {
        // Also true for -1, so the timer is removed on its next tick when a speed-up has already
        // finished the job.
        if (GetRemainingUpgradeTime() <= 0)
        {
            timerSystem.RemoveTimerEntry(SlotId);
            UpgradeWhileCan();
        }
    };

    private void UpgradeWhileCan()
    {
        if (!CanUpgrade())
        {
            return;
        }

        SetSawCurrentLevelView(false);
        // Each pass clears the start time, so only free levels can follow on. With free levels at
        // pet levels 1, 3 and 5 and a pet at 4, an empty plot gains two levels and stops.
        while (CanUpgrade())
        {
            persistence.UpgradeLevel(SlotId);
            if (builders.Persistence.TryGetBuilderFromWorldSlot(SlotId, out var builderId))
            {
                builders.Persistence.ClearBuilderAssignment(builderId);
            }
        }

        OnUpgrade?.Invoke();
    }
}
