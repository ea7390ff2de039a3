/*
 * Shows one variant as a row and turns clicks into a purchase or an event for the popup and the
 * forewoman. When enabled, it subscribes to the activity and the level, then works out its state
 * from the saved progress. From then on, events move it: a level gained leads to Buy, a purchase
 * to Build, and an unlock to New and then Play. The activity raises its events for all its
 * variants, so the handlers compare the id first.
 */
using Zumi.Game.Pet.Shop.Screens;
using Zumi.Game.Presentation.Widgets;
using Zumi.Game.Progression.Levels;

namespace Zumi.Game.Outside.Activities.Variants;

/// <summary>The states of a variant's row. Each is also the trigger that shows it.</summary>
public enum VariantState
{
    Blocked,
    Buy,
    Build,
    New,
    Play,
}

/// <summary>One variant's row: locked, for sale, being made, or ready to play.</summary>
public sealed class VariantEntry(OutsideActivity activity, VariantInfo variant) : Component
{
    private readonly ExperienceProgression progression = Services.Get<ExperienceProgression>();
    private readonly string variantId = variant.VariantId;
    /// <summary>
    /// The entry this row is subscribed to. It is kept because the activity may replace or drop its
    /// own, and the handler must come off the old one.
    /// </summary>
    private TimerEntry? timer;

    public event Action? OnStartVariant;
    public event Action? OnVariantPurchased;
    public event Action? OnVariantLevelRequired;
    public event Action? OnVariantUnlocking;
    public event Action? OnVariantNotEnoughBuilders;

    public required TimerBar ConstructionTimer { get; init; }
    public required PurchaseButtonBehaviour BuyVariantButton { get; init; }
    public required Button PlayVariantButton { get; init; }
    public required Button HolderButton { get; init; }
    public required Animator AnimatorController { get; init; }

    /// <summary>
    /// Null until the row is first enabled.
    /// </summary>
    public VariantState? State { get; private set; }

    protected override void OnCreated()
    {
        BuyVariantButton.Init(variant.UnlockRequirements.Price);
        BuyVariantButton.OnClick += Buy;
        PlayVariantButton.Clicked += OnRowClicked;
        HolderButton.Clicked += OnRowClicked;
        ConstructionTimer.Init(activity.GetVariantUnlockTime(variantId));
    }

    protected override void OnEnabled()
    {
        progression.OnLevelUpEvent += OnLevelUp;
        activity.OnVariantUnlocked += OnUnlocked;
        activity.OnVariantUnlockTimeSpedUp += FollowTimer;
        activity.OnVariantUnlockTimerStarted += FollowTimer;
        // Events raised while the row was disabled were missed, so both the timer and the state
        // are read afresh.
        FollowTimer(variantId);
        // The first match wins. Unlocked comes first, because a finished variant may keep its
        // start time and would otherwise pass as Build. A remaining time of 0 or more means
        // bought, and -1 falls through to the level test.
        ChangeState(
            activity.IsVariantUnlocked(variantId) ? VariantState.Play
            : activity.GetVariantRemainingUnlockTime(variantId) >= 0 ? VariantState.Build
            : activity.HasEnoughZumiLevelForVariant(variantId) ? VariantState.Buy
            : VariantState.Blocked).Forget();
    }

    protected override void OnDisabled()
    {
        progression.OnLevelUpEvent -= OnLevelUp;
        activity.OnVariantUnlocked -= OnUnlocked;
        activity.OnVariantUnlockTimeSpedUp -= FollowTimer;
        activity.OnVariantUnlockTimerStarted -= FollowTimer;
        timer?.OnTimerTick -= ShowTime;
    }

    private async Task ChangeState(VariantState state)
    {
        // Set before the animation, so clicks follow the new state at once.
        State = state;
        await AnimatorController.Show(state);
        // New passes on to Play when its animation ends, unless the row has gone by then. Clicks
        // on the row during New do nothing.
        if (state == VariantState.New && IsLive)
        {
            await ChangeState(VariantState.Play);
        }
    }

    private void FollowTimer(string id)
    {
        if (id == variantId)
        {
            timer?.OnTimerTick -= ShowTime;
            // Null once the variant is unlocked. The row then follows no timer, and ShowTime below
            // still updates the bar.
            timer = activity.GetTimerEntry();
            timer?.OnTimerTick += ShowTime;
            ShowTime();
        }
    }

    private void ShowTime() => ConstructionTimer.SetRemainingTime(activity.GetVariantRemainingUnlockTime(variantId)).Forget();

    private void OnUnlocked(string id)
    {
        if (id == variantId)
        {
            Sfx.Play("village_built");
            ChangeState(VariantState.New).Forget();
        }
    }

    private void OnLevelUp(int level)
    {
        if (State == VariantState.Blocked && activity.HasEnoughZumiLevelForVariant(variantId))
        {
            ChangeState(VariantState.Buy).Forget();
        }
    }

    /// <summary>
    /// Picks a handler by state, then calls it. An event without subscribers is null and is
    /// skipped.
    /// </summary>
    private void OnRowClicked() => (State switch
    {
        VariantState.Play => OnStartVariant,
        VariantState.Build => OnVariantUnlocking,
        VariantState.Buy => Buy,
        VariantState.Blocked => OnVariantLevelRequired,
        _ => null,
    })?.Invoke();

    private void Buy()
    {
        // Coins are tested here so that a refusal from TryPurchaseVariant below can be put down to
        // the lack of an idle builder.
        if (State != VariantState.Buy || !activity.HasEnoughCoinsToUnlockVariant(variantId))
        {
            return;
        }

        if (!activity.TryPurchaseVariant(variantId))
        {
            OnVariantNotEnoughBuilders?.Invoke();
        }
        else if (!activity.IsVariantUnlocked(variantId))
        {
            // Reached when there is a wait. A variant without one was unlocked during the
            // purchase, and OnUnlocked has already moved the row to New, which Build would
            // overwrite.
            Sfx.Play("village_hammer");
            OnVariantPurchased?.Invoke();
            ChangeState(VariantState.Build).Forget();
        }
    }
}
