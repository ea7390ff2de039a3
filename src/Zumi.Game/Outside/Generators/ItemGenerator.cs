/*
 * Runs the cycle of a generator: wait, roll for a drop, hold it until the pet arrives, pay it and
 * wait again. Init starts the cycle once the slot is unlocked, Generate polls the saved clock and
 * fills dropItem, and OnZumiArrived empties it and restarts the clock. The drop itself lives only
 * in memory, so after a restart an uncollected one is rolled and picked anew from the elapsed
 * clock.
 */
using Zumi.Game.Outside.Slots;
using Zumi.Game.Outside.Walking;
using Zumi.Game.Pet.Items;
using Zumi.Game.Presentation.Feedback.Flights;
using Zumi.Game.Progression.Levels;

namespace Zumi.Game.Outside.Generators;

/// <summary>Makes a built slot yield something now and then, for the pet to fetch. Only its clock is saved.</summary>
public sealed class ItemGenerator : ArrivalReaction
{
    private const int PassMilliseconds = 500;
    private const int AreaNumber = 1;

    private readonly RealWorldClocks clocks = Services.Get<RealWorldClocks>();
    private readonly Inventory inventory = Services.Get<Inventory>();
    private Routine? timer;
    /// <summary>
    /// Null while waiting; set only when Generate has finished, so the routine is no longer running
    /// when a drop is collected.
    /// </summary>
    private Droppable? dropItem;

    /// <summary>Carries the remaining wait.</summary>
    public event Action<TimeSpan>? OnTimerUpdated;

    public event Action? OnItemCollect;

    public required ItemGeneratorConfig Config { get; init; }
    public required Image ItemImage { get; init; }
    public required Label TextValue { get; init; }
    public required Animator Animator { get; init; }

    /// <summary>Flies a collected item off to the HUD.</summary>
    public CurrencyToHudFeedbackEffect? ItemFlight { get; init; }

    public AudioStructureInfo ItemCollectedAudioName { get; init; }

    private WorldSlotView SlotView => field ??= Node.Get<WorldSlotView>();
    private string ClockId => field ??= $"{SlotView.SlotId}-generator";

    /// <summary>To be called once the slot is registered.</summary>
    public void Init()
    {
        // An empty table must not reach the timer, since PickItemFromDropTable would fail on its
        // last row.
        if (Config.DropTable.Length == 0)
        {
            Services.Get<ILogger>().LogWarning(GameLogTags.GAME, $"No Items will be generate for {Node.Name}");
        }
        else if (Services.Get<IWorldSlots>().GetSlot(SlotView.SlotId).IsUnlocked())
        {
            RunTimer();
        }
        else
        {
            SlotView.UnlockEvents += RunTimer;
        }
    }

    protected override void OnZumiArrived()
    {
        if (dropItem is not { } drop)
        {
            return;
        }

        // Cleared before paying, so that another arrival finds nothing to collect.
        dropItem = null;
        Trade.Run(() =>
        {
            Pay(drop);
            // The clock must restart before RunTimer, or Generate would find the old wait already
            // over and could offer the next drop at once.
            clocks.SetClock(ClockId, Config.SecondsToGenerate);
        });
        Services.Get<AnalyticsService>().SendEventDropItemCollected(drop.Id, AreaNumber);
        Animator.SetTrigger("Collect");
        RunTimer();
        OnItemCollect?.Invoke();
        ItemCollectedAudioName.PlayUnlessEmpty();
    }

    /// <summary>Starts a wait, unless one is running: a second beside it is never started.</summary>
    public void RunTimer()
    {
        if (timer is { IsRunning: true })
        {
            Services.Get<ILogger>().LogWarning(GameLogTags.GAME, $"No Items will be generate for {Node.Name}");
            return;
        }

        timer = Run(Generate());
    }

    private IEnumerator<Wait> Generate()
    {
        // A generator without a clock gets one that began a full wait ago and ends now: with 86400
        // seconds it starts a day back, so the first roll comes without waiting.
        var clock = clocks.GetClock(ClockId) ?? clocks.SetClock(ClockId, Time.UtcNow.AddSeconds(-Config.SecondsToGenerate), Time.UtcNow);
        Animator.ResetTrigger("Ready");
        Animator.SetTrigger("Charging");
        while (!IsReadyToCollect(clock.ElapsedTime.TotalSeconds))
        {
            // Fetched again on each pass, because a lost roll has just replaced the clock.
            clock = clocks.GetClock(ClockId)!;
            OnTimerUpdated?.Invoke(clock.RemainingTime);
            yield return Wait.Milliseconds(PassMilliseconds);
        }

        dropItem = Config.PickItemFromDropTable();
        ItemImage.Sprite = inventory.GetItemImage(dropItem.Id);
        TextValue.Text = $"{dropItem.Value}";
        Animator.ResetTrigger("Charging");
        Animator.SetTrigger("Ready");
    }

    /// <summary>
    /// Rolls only once the wait is over; rolling earlier would give a new chance on every
    /// half-second pass. A lost roll restarts the clock, so the next one comes a whole wait later.
    /// With a chance of 30, a roll of 29 wins and a roll of 30 loses.
    /// </summary>
    private bool IsReadyToCollect(double secondsPassed)
    {
        if (secondsPassed < Config.SecondsToGenerate)
        {
            return false;
        }

        var wins = Rng.Range(0, 100) < Config.ChanceToDrop;
        if (!wins)
        {
            clocks.SetClock(ClockId, Config.SecondsToGenerate);
        }

        return wins;
    }

    private void Pay(Droppable drop)
    {
        switch (drop.DropType)
        {
            case DropType.Experience:
                Services.Get<ExperienceProgression>().AddExperience(drop.Value);
                break;
            case DropType.Item:
                inventory.AddItem(drop.Id, drop.Value);
                // The flight is shared by all generators, so it needs this item's picture before
                // each start.
                ItemFlight?.ParticleSprite = inventory.GetItemImage(drop.Id);
                ItemFlight?.PerformFeedback(new FeedbackValue(0) { RealValue = drop.Value }, ParticleQuantityTypeEnum.Integer);
                break;
            // Currency lands here, and the row's id plays no part in the payment.
            default:
                inventory.AddCoins(drop.Value, Inventory.RollCoinsEffectId);
                break;
        }
    }
}
