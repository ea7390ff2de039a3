/*
 * Runs a timed period from one persisted start time; the time left is worked out from it on demand
 * and not stored. CheckFunModeState is the hub: Init, StartIfBarIsFull and a loop that wakes every
 * second all lead to it, and it switches the effects on or off. Switching on puts floors under
 * four energies and persists the drawn benefits, and switching off removes both and clears the
 * start time.
 */
using Zumi.Game.Arcade;
using Zumi.Game.Care.Wardrobe;
using Zumi.Game.Care.Wardrobe.Configs;
using Zumi.Game.Engagement.PopupQueue;
using Zumi.Game.Pet.Energies;
using Zumi.Game.Presentation.House;

namespace Zumi.Game.Progression.FunBar.FunMode;

/// <summary>The hours after the bar has filled: needs stay high, some wardrobe items cost less, and some minigames pay more.</summary>
public sealed class FunModeHandler(IDatabaseProvider databaseProvider, FunBarPersistence funBarPersistence, FunBarConfig funBarConfig)
{
    private const int EndCheckMilliseconds = 1000;

    private readonly FunModeBenefitsPersistence benefitsPersistence = new(databaseProvider);
    /// <summary>
    /// Holds the very delegate registered with each energy, because the same one is handed back to
    /// deregister it.
    /// </summary>
    private readonly Dictionary<Energy, Func<float>> energyModifiers = [];

    /// <summary>True when fun mode starts; false at every check that finds it not running.</summary>
    public event Action<bool>? OnFunModeStateChanged;

    public bool IsFunModeActive { get; private set; }

    /// <summary>As "hh:mm:ss".</summary>
    public string FunModeTimeLeftText =>
        ClockText.Of(TimeSpan.FromSeconds(Math.Clamp(SecondsLeft, 0, int.MaxValue)));

    /// <summary>
    /// ResetFunMode writes -1, so a value below 1 means that no fun mode has been started.
    /// </summary>
    private bool HasStart => funBarPersistence.TimeFunModeStarted >= 1;

    /// <summary>
    /// Goes to zero and below once the time is up. With a duration of 120 minutes and a start 3600
    /// seconds ago, 7200 - 3600 leaves 3600.
    /// </summary>
    private double SecondsLeft =>
        HasStart ? (funBarConfig.FunModeDurationInMinutes * 60) - (Time.UnixSeconds - funBarPersistence.TimeFunModeStarted) : 0;

    public async Task Init()
    {
        // The benefits must be loaded before the check, which asks what is already held before it
        // draws anything.
        await benefitsPersistence.Init();
        CheckFunModeState();
    }

    /// <summary>Without an id, whether anything holds it.</summary>
    public bool HasBenefit(FunModeBenefit benefit, string? id = null) =>
        string.IsNullOrEmpty(id) ? benefitsPersistence.HasBenefit(benefit) : benefitsPersistence.HasBenefit(benefit, id);

    public List<string> GetIdsWithBenefit(FunModeBenefit benefit) => benefitsPersistence.GetIdsWithBenefit(benefit);

    /// <summary>Called for a gain of fun and for nothing else, since the bar stays full after its fun mode has ended.</summary>
    public void StartIfBarIsFull()
    {
        // A start already on record is kept, so calling this again cannot prolong a running fun
        // mode.
        if (funBarPersistence.FunBarAmount >= funBarConfig.FunBarMax && !HasStart)
        {
            funBarPersistence.SetTimeFunModeStarted(Time.UnixSeconds);
        }

        CheckFunModeState();
    }

    public void CheckFunModeState()
    {
        var wasActive = IsFunModeActive;
        IsFunModeActive = SecondsLeft > 0;
        if (!IsFunModeActive)
        {
            // This branch also runs when fun mode was off already, so its steps must bear
            // repeating. The benefits go before the event, because listeners answer it by asking
            // HasBenefit.
            StopFunModeEffects();
            OnFunModeStateChanged?.Invoke(false);
            ResetFunMode();
        }
        else if (!wasActive)
        {
            // The benefits are granted before the event, so that tags which look them up in
            // response find them.
            StartFunModeEffects();
            OnFunModeStateChanged?.Invoke(true);
            // Only the switch from off to on starts the loop, so checks made while fun mode runs
            // do not add more loops.
            CheckAgainAtTheEnd().Forget();
        }
    }

    /// <summary>
    /// Clears the record only: the flag, the floors and the benefits stay until the next
    /// CheckFunModeState, which sees no time left and removes them.
    /// </summary>
    public void ResetFunMode()
    {
        funBarPersistence.SetTimeFunModeStarted(-1);
        funBarPersistence.SetFunModePopupShown(false);
    }

    private async Task CheckAgainAtTheEnd()
    {
        // The time left is read afresh on each round, so a start cleared in the meantime also ends
        // the loop at its next wake.
        while (SecondsLeft > 0)
        {
            await Wait.Milliseconds(EndCheckMilliseconds);
        }

        CheckFunModeState();
    }

    private void StartFunModeEffects()
    {
        var floors = funBarConfig.MinEnergyPercentages;
        HoldUp(EnergyType.Tiredness, floors.Tiredness);
        HoldUp(EnergyType.Dirt, floors.Dirt);
        HoldUp(EnergyType.Hunger, floors.Hunger);
        HoldUp(EnergyType.Fun, floors.Fun);
        GrantUnlessHeld(FunModeBenefit.PriceDiscount, DrawDiscounts);
        GrantUnlessHeld(FunModeBenefit.MultiplyCoins, DrawBoosts);
        // The flag is set when the popup starts and not here, so a restart before it was seen
        // queues it again.
        if (!funBarPersistence.FunModePopupShown)
        {
            Services.Get<PopUpFlowService>().SchedulePopUp(
                Announce, () => Services.Get<SpaceContextManager>().CurrentContext != HouseContextEnum.Arcade);
        }
    }

    private void StopFunModeEffects()
    {
        foreach (var (energy, floor) in energyModifiers)
        {
            energy.DeregisterLowerBound(floor);
        }

        energyModifiers.Clear();
        // This runs at every check that finds fun mode off, so the clearing is skipped when
        // nothing is held.
        if (benefitsPersistence.HasAnyBenefit())
        {
            benefitsPersistence.ClearBenefits();
        }
    }

    /// <summary>
    /// Fun mode may have run out while the popup waited in the queue; then its turn passes without
    /// showing anything.
    /// </summary>
    private Task Announce() => IsFunModeActive ? Services.Get<IScreenFlowController>().ShowPopupUntilClosed(FunModePopup.Name) : Task.CompletedTask;

    private void HoldUp(EnergyType type, float fraction)
    {
        var energy = Services.Get<IEnergyService>().ActiveEnergies[type];
        // The inner assignment yields the lambda it stores, so the dictionary and the energy get
        // the same delegate.
        energy.RegisterLowerBound(energyModifiers[energy] = () => fraction);
    }

    /// <summary>A fun mode that goes on after a restart keeps what it drew.</summary>
    private void GrantUnlessHeld(FunModeBenefit benefit, Func<IEnumerable<string>> draw)
    {
        // The draw is invoked only when nothing holds the benefit. A draw that came out empty
        // leaves nothing held, so the next start draws again.
        foreach (var id in HasBenefit(benefit) ? [] : draw())
        {
            benefitsPersistence.GiveBenefit(id, benefit);
        }
    }

    private List<string> DrawDiscounts()
    {
        var wardrobe = ZumiCustomization.Current;
        // Stays grouped as one sequence for each category, which is what the draw spreads the
        // discounts over. Body colours are left out and so cannot be drawn.
        var itemsByCategory = wardrobe.GetCategories().Keys
            .Where(id => id != CustomizationColorCategoryConfig.BodyColorCategoryId)
            .Select(id => wardrobe.GetAvailableItemsToBuy(id).Select(item => item.Id));
        return BenefitDraw.Spread(itemsByCategory, funBarConfig.NumCustomizationDiscounts);
    }

    private IEnumerable<string> DrawBoosts()
    {
        var minigames = Services.Get<MinigamesService>();
        var ids = minigames.MinigameAdapterService.MinigameConfigs.Select(game => game.MinigameId);
        var count = funBarConfig.NumMultipliedCoinsMinigames;
        // A count of -1 boosts every configured minigame, locked ones included. Any other count
        // takes from the unlocked ones: 2 with five unlocked gives two, and with one unlocked
        // gives one.
        return count == -1 ? ids : BenefitDraw.Shuffled(ids.Where(id => minigames.IsMinigameUnlocked(id))).Take(count);
    }
}
