/*
 * Turns the state of a WorldSlot into models, signs, sounds and a clock. Enabling registers the
 * slot and shows its level; after that the slot's events and pet level-ups lead to CheckState,
 * which picks a state, or straight to Exit when a level arrives. Exit plays out on the old model,
 * then RevealNewLevel swaps the model and enters the new one. The new level stays marked as unseen
 * until the pet walks up to it.
 */
using Zumi.Engine.Particles;
using Zumi.Game.Outside.Walking;
using Zumi.Game.Presentation.Animations;
using Zumi.Game.Presentation.Widgets;
using Zumi.Game.Progression.Levels;

namespace Zumi.Game.Outside.Slots;

/// <summary>Shows a slot's building, lock or scaffold, and keeps its <see cref="WorldSlot"/> alive while it is enabled.</summary>
public sealed class WorldSlotView : ArrivalReaction
{
    private readonly ExperienceProgression progression = Services.Get<ExperienceProgression>();
    private readonly IWorldSlots worldSlots = Services.Get<IWorldSlots>();
    private WorldSlot worldSlot = null!;
    /// <summary>
    /// The view level on show, which lags behind the slot's own while an exit plays. 0 is the empty
    /// plot.
    /// </summary>
    private int activatedLevel;

    /// <summary>The slot has been registered and shows its first state.</summary>
    public event Action? SlotEnabledEvents;

    /// <summary>The first level has been built.</summary>
    public event Action? UnlockEvents;

    public required WorldSlotConfig SlotConfig { get; init; }

    /// <summary>The empty plot, then a model for each level. The last also serves any higher ones.</summary>
    public required IReadOnlyList<WorldSlotLevelView> LevelViews { get; init; }

    /// <summary>Shows the signs and the scaffold. After "Exit" it goes to "Empty".</summary>
    public required Animator Animator { get; init; }

    public required Label UnlockLevelText { get; init; }
    public required TimerBar ConstructionTimer { get; init; }

    public string SlotId => SlotConfig.SlotId;
    public SlotViewState? State { get; private set; }

    /// <summary>
    /// With four views, a view level of 5 is held at index 3, the last model.
    /// </summary>
    private WorldSlotLevelView LevelView => LevelViews[Math.Min(activatedLevel, LevelViews.Count - 1)];

    protected override void OnEnabled()
    {
        base.OnEnabled();
        progression.OnLevelUpEvent += OnLevelUp;
        // The handlers added below are not taken off one by one: disabling deregisters the slot,
        // and the next enabling gets a new one.
        worldSlot = worldSlots.RegisterSlot(SlotConfig);
        worldSlot.OnUpgrade += () => ChangeState(SlotViewState.Exit).Forget();
        worldSlot.OnStartedUpgrading += () => Sfx.Play("village_hammer");
        worldSlot.OnStartedUpgrading += () => CheckState().Forget();
        worldSlot.OnUpgradeSpedUp += UpdateBuildingClock;
        // Makes the first ChangeState run even if the view had the same state when it was last
        // disabled.
        State = null;
        ShowCurrentLevel();
        Announce().Forget();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        progression.OnLevelUpEvent -= OnLevelUp;
        worldSlots.DeregisterSlot(SlotId);
    }

    protected override void OnZumiArrived()
    {
        if (!worldSlot.GetSawCurrentLevelView())
        {
            // Must come before CheckState, which would otherwise choose New again instead of Idle.
            worldSlot.SetSawCurrentLevelView(true);
            ParticleEmitter.Burst("effects/stars", Node, Node.Position + new Vector3(0, 3, -2), scale: 2);
            Sfx.Play("sparkle");
            CheckState().Forget();
        }
    }

    /// <summary>
    /// A new pet level can turn the lock into a plot for sale. If it also brings a free level, the
    /// slot's OnUpgrade starts the exit.
    /// </summary>
    private void OnLevelUp(int level) => CheckState().Forget();

    private async Task Announce()
    {
        await CheckState();
        if (IsLive)
        {
            SlotEnabledEvents?.Invoke();
        }
    }

    // An exit that was cut short would leave the old model standing; it ends with a look at the state anyway.
    private Task CheckState() => State == SlotViewState.Exit ? Task.CompletedTask : ChangeState(
        !worldSlot.HasEnoughZumiLevelToUpgrade() && !worldSlot.IsUnlocked() ? SlotViewState.IdleLocked
        : worldSlot.GetRemainingUpgradeTime() > 0 ? SlotViewState.Upgrading
        : worldSlot.GetSawCurrentLevelView() ? SlotViewState.Idle
        : SlotViewState.New);

    private async Task ChangeState(SlotViewState state)
    {
        if (state == State)
        {
            return;
        }

        // Set before anything is awaited, so that calls made during the animation compare with the
        // new state. A second upgrade during an exit is therefore ignored, and the reveal reads
        // the latest level anyway.
        State = state;
        UnlockLevelText.Text = $"{worldSlot.GetNextUpgradeZumiLevel()}";
        if (state == SlotViewState.Upgrading)
        {
            // The slot adds its timer before it raises OnStartedUpgrading, and also when it
            // resumes a job, so the entry can be found here.
            Services.Get<ITimerSystem>().GetTimerEntry(SlotId)?.OnTimerTick += UpdateBuildingClock;
            ConstructionTimer.Init(worldSlot.GetNextUpgradeTime());
            // Shows the time left at once instead of waiting for the first tick.
            UpdateBuildingClock();
        }

        Animator.Show(state).Forget();
        await LevelView.ChangeViewState(state);
        if (state == SlotViewState.Exit)
        {
            await Animator.WaitAnimationStateToStart("Empty");
            await RevealNewLevel();
        }
    }

    private async Task RevealNewLevel()
    {
        // The view may have been disabled while the exit was awaited.
        if (!IsLive)
        {
            return;
        }

        // Has to be read before ShowCurrentLevel overwrites the level.
        var isFirst = activatedLevel == 0;
        ShowCurrentLevel();
        Sfx.Play("village_built");
        ParticleEmitter.Burst("effects/confetti", Node, Node.Position + (Vector3.Up * 4), scale: 2.5f);
        if (isFirst)
        {
            UnlockEvents?.Invoke();
        }

        await ChangeState(SlotViewState.Enter);
        // CheckState does nothing during an exit, so an arrival or a purchase made then is picked
        // up here. Otherwise the view rests in Enter until the pet comes.
        if (IsLive && (worldSlot.GetSawCurrentLevelView() || worldSlot.GetRemainingUpgradeTime() > 0))
        {
            await CheckState();
        }
    }

    private void ShowCurrentLevel()
    {
        activatedLevel = worldSlot.GetViewLevel();
        foreach (var view in LevelViews)
        {
            view.Node.Active = view == LevelView;
        }
    }

    private void UpdateBuildingClock() => ConstructionTimer.SetRemainingTime(worldSlot.GetRemainingUpgradeTime()).Forget();
}
