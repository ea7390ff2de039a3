/*
 * Shows the nap charges held in the inventory and offers a nap or, with none left, a rewarded ad.
 * Ads and the recovery timer alter only the item's quantity; the inventory's event then leads to
 * Refresh, which redraws the images, buttons and countdown. The countdown lives in a named clock
 * outside this component, so disabling the component does not reset it.
 */
using Zumi.Game.Online.Advertising;
using Zumi.Game.Pet.Energies;
using Zumi.Game.Pet.Items;
using Zumi.Game.Presentation.House;

namespace Zumi.Game.Care.Sleep;

/// <summary>The power-nap charges beside the bed. They come back one at a time, or at once for an ad.</summary>
public sealed class PowerNapUI : Component
{
    public const string ItemId = "powerNap";
    public const string ClockId = "power-nap-clock";

    private readonly Inventory inventory = Services.Get<Inventory>();
    private readonly RealWorldClocks clocks = Services.Get<RealWorldClocks>();

    /// <summary>Its parent is shown only while a charge is coming.</summary>
    public required Label TimerText { get; init; }

    public required Button PowerNapButton { get; init; }

    public required RewardedAdButton RewardAdButton { get; init; }

    public required IReadOnlyList<Image> FillImagesPowerNapCount { get; init; }

    public int SecondsToRecover { get; init; } = 7200;

    public required int FreePowerNaps { get; init; }

    public int PowerNapRewardAdRefillAmount { get; init; } = 1;

    /// <summary>
    /// The cast drops the fraction, so 99.9 counts as 99 and the pet may still nap.
    /// </summary>
    public static bool IsFullyRested => (int)Services.Get<IEnergyService>().GetEnergyAmount(EnergyType.Tiredness) >= 100;

    private int Charges => (int)inventory.GetAmount(ItemId);

    protected override void OnEnabled()
    {
        RewardAdButton.OnRewardedAdWatched += Refill;
        RewardAdButton.OnRewardedAdCancel += ShowButtons;
        PowerNapButton.Clicked += StartNap;
        inventory.OnItemChangeQuantity += OnItemChanged;
        Refresh(animate: false);
    }

    protected override void OnDisabled()
    {
        RewardAdButton.OnRewardedAdWatched -= Refill;
        RewardAdButton.OnRewardedAdCancel -= ShowButtons;
        PowerNapButton.Clicked -= StartNap;
        inventory.OnItemChangeQuantity -= OnItemChanged;
    }

    private void OnItemChanged(string itemId, double amount)
    {
        if (itemId == ItemId)
        {
            Refresh(animate: true);
        }
    }

    /// <summary>
    /// Sets the quantity rather than adding to it. The ad button shows only at zero charges, so by
    /// default the result is one.
    /// </summary>
    private void Refill() => inventory.SetItemQuantity(ItemId, PowerNapRewardAdRefillAmount);

    private void StartNap()
    {
        var screens = Services.Get<IScreenFlowController>();
        if (Charges > 0 && !IsFullyRested)
        {
            Services.Get<SpaceContextManager>().ChangeContext(HouseContextEnum.BedroomPowerNap);
        }
        else if (!screens.IsInTransition)
        {
            screens.PushPopup(PowerNapUnavailablePopup.Name).Forget();
        }
    }

    private void Refresh(bool animate)
    {
        foreach (var (index, image) in FillImagesPowerNapCount.Index())
        {
            // With two charges and three images the fills become 1, 1 and 0.
            var fill = index < Charges ? 1 : 0;
            // A tween left from an earlier refresh would keep writing over the new fill.
            image.Node.KillTweens();
            if (animate)
            {
                Tween.Value(image.Fill, fill, .5f, value => image.Fill = value).BoundTo(image.Node);
            }
            else
            {
                image.Fill = fill;
            }
        }

        ShowButtons();
        // Ends the previous countdown before another may start; two routines on one clock could
        // each add a charge.
        StopRoutines();
        TimerText.Node.Parent!.Active = Charges < FreePowerNaps;
        if (Charges < FreePowerNaps)
        {
            Run(RunTimer());
        }
        else
        {
            // Dropping the clock here makes the next shortage begin with the full recovery time.
            clocks.RemoveClock(ClockId);
        }
    }

    private void ShowButtons()
    {
        PowerNapButton.Node.Active = Charges > 0;
        RewardAdButton.Node.Active = Charges <= 0;
        PowerNapButton.Node.Get<SkinnableUIButton>().ChangeType(IsFullyRested ? ButtonType.Deactivated : ButtonType.Default);
    }

    /// <summary>The new charge comes back through the inventory's event, which ends this routine and starts the next.</summary>
    private IEnumerator<Wait> RunTimer()
    {
        // Takes up a clock that is already counting, and only otherwise starts one of
        // SecondsToRecover, by default 7200 seconds or two hours.
        var clock = clocks.GetClock(ClockId) ?? clocks.SetClock(ClockId, SecondsToRecover);
        while (clock.RemainingTime > TimeSpan.Zero)
        {
            TimerText.Text = ClockText.Of(clock.RemainingTime);
            yield return Wait.Seconds(1);
        }

        // The clock must go before the charge is added. AddItem leads back to Refresh, and a new
        // routine that found the expired clock would grant another charge without waiting.
        clocks.RemoveClock(ClockId);
        inventory.AddItem(ItemId, 1);
    }
}
