/*
 * Runs a visit to the bath as a state machine. Arrive fills the tray and sets InTub, the first
 * scratch that can clean sets Soap, meeting the soap's target sets Shower, and OnDisabled goes
 * back to Idle from wherever the bath has got to. The events of the tap, the scratch area and the
 * water are hooked in OnCreated, those of the pet and the inventory at each enabling. currentSoap
 * is set from pickup to release, and decides whether scratches, trails and stock changes are acted
 * on.
 */
using Zumi.Game.Care.Tray;
using Zumi.Game.Pet.Items;
using Zumi.Game.Presentation.Gestures;
using Zumi.Game.Presentation.House;
using Zumi.Game.Presentation.Identifiers;
using Zumi.Game.Presentation.Widgets;

namespace Zumi.Game.Care.Bath;

/// <summary>The bath: rubbing a soap over the pet does half of the cleaning, and the shower the rest.</summary>
public sealed partial class Shower : CaringActivity
{
    private readonly AudioFadeConfig fadeConfig = Content.Load<AudioFadeConfig>(AudioFadeConfig.Address);
    private readonly HeldSound scrubLoop = new();
    /// <summary>
    /// Has to match the tray's slots, so ClearTray and RemoveSoap empty both.
    /// </summary>
    private readonly List<SoapView> activeSoaps = [];
    private SoapView? currentSoap;

    /// <summary>The pet has landed in the water.</summary>
    public event Action? OnSplash;

    public enum BathStateEnum
    {
        Idle = 0,
        InTub = 1,
        Soap = 2,
        Shower = 3,
    }

    /// <summary>The control numbers of the pet's "bath" poses.</summary>
    private enum Pose
    {
        Paddling = 1,
        Scrubbed = 3,
        Soapy = 4,
        Rinsed = 7,
        Clean = 8,
    }

    public required Foam Foam { get; init; }
    public required WashArea WashArea { get; init; }
    public required ScratchSpongeArea BubbleScrathArea { get; init; }
    public required BathShowerIn BathShowerIn { get; init; }
    public required TouchInputGesture Tap { get; init; }
    public required ObjectIdentifier OnBubblesEnd { get; init; }
    public ObjectIdentifier? OnToggleWaterTurnedOn { get; init; }
    public ObjectIdentifier? OnToggleWaterTurnedOff { get; init; }
    public RenderPropertyBlock? BathtubGearRenderPropertyBlock { get; init; }

    /// <summary>How many scratches fill the foam.</summary>
    public int ScratchsBubbleMax { get; init; } = 5;

    public BathStateEnum BathState { get; private set; }

    public void OpenShopPopup() => OpenShopPopup("SoapPopup").Forget();

    protected override void OnCreated()
    {
        Tap.OnTouch += ToggleWater;
        WashArea.OnWashEvent += WashZumi;
        WashArea.OnWashOverEvent += WashZumiOver;
        BubbleScrathArea.OnScratchEnter += StartBubbleTrail;
        BubbleScrathArea.OnScratchExit += EndBubbleTrail;
        BubbleScrathArea.OnScratch += Scratch;
    }

    protected override void OnEnabled()
    {
        ZumiView.OnStoppedMoving += Arrive;
        Inventory.RegisterSpecificItemChangedQuantityListener<SoapItem>(UpdateSoapAmount);
        // A pet that already stands in place may send no OnStoppedMoving, so the bath is begun
        // directly.
        if (!ZumiView.IsMoving)
        {
            Arrive();
        }
    }

    protected override void OnDisabled()
    {
        ZumiView.OnStoppedMoving -= Arrive;
        Inventory.DeregisterSpecificItemChangedQuantityListener<SoapItem>(UpdateSoapAmount);
        (BathState, currentSoap, scratch) = (BathStateEnum.Idle, null, 0);
        // When disabled, the scratch area resets itself without raising OnScratchExit, so the
        // scrubbing loop has to be stopped separately below. Switching off the water can still
        // report the end of a wash.
        WashArea.Node.Active = BubbleScrathArea.Node.Active = Tray.Controls.Active = Foam.Root.Active = false;
        Foam.Clear();
        ClearTray();
        scrubLoop.Stop();
        ZumiWish.StopInteraction();
        HighlightGear(false);
        BathShowerIn.AnimateShowerOut();
        UnblockButtons();
        // A scratch may have blocked this without a rinse to lift it.
        SpaceContextManager.BlockContextChange(false);
    }

    private void Arrive()
    {
        // Coming back from the shop sets up the tray again, but without a second splash.
        if (SpaceContextManager.GetPreviousContext() != HouseContextEnum.ItemShop)
        {
            Sfx.Play("bath_splash");
            OnSplash?.Invoke();
        }

        DoBath();
    }

    private void DoBath()
    {
        ZumiView.PlayAnimation("bath", (int)Pose.Paddling);
        Tray.Controls.Active = Foam.Root.Active = BubbleScrathArea.Node.Active = true;
        // The pet can stop moving more than once in a visit, so the old soaps go before the tray
        // is filled, highest experience first.
        ClearTray();
        foreach (var soap in Inventory.GetAllAvailable<SoapItem>().OrderByDescending(soap => soap.ExperienceValue))
        {
            InstantiateSoap(soap, Inventory.GetAmount(soap.ItemId));
        }

        Tray.CheckPlusButtons();
        BathState = BathStateEnum.InTub;
    }

    private void ClearTray()
    {
        activeSoaps.Clear();
        Tray.Items.ClearItemSlots();
        Tray.Items.CheckScroll();
    }

    private void InstantiateSoap(SoapItem soap, double amount)
    {
        // With null there is no new view, so nothing is hooked up or listed.
        if (Tray.Show(soap.ItemId, amount, () => new SoapView { Id = soap.ItemId, Soap = soap }.Build(), activeSoaps) is { } view)
        {
            view.OnHold += PickupSoap;
            view.OnRelease += ReleaseSoap;
            activeSoaps.Add(view);
        }
    }

    private void UpdateSoapAmount(SoapItem soap, double amount)
    {
        // Using up the held soap changes its amount too, and removing its view here would take it
        // out of the player's hand. ReleaseSoap reads the stock for itself.
        if (currentSoap is not null)
        {
            return;
        }

        if (amount > 0)
        {
            InstantiateSoap(soap, amount);
        }
        else
        {
            RemoveSoap(soap);
        }

        Tray.CheckPlusButtons();
    }

    private void RemoveSoap(SoapItem soap)
    {
        Tray.Items.RemoveSlot(soap.ItemId);
        // The view is looked up in the list, so it has to be destroyed before its entry is
        // removed.
        activeSoaps.Find(view => view.Soap == soap)?.Node.Destroy();
        activeSoaps.RemoveAll(view => view.Soap == soap);
    }

    private void PickupSoap(SoapView view)
    {
        (currentSoap, isFirstScratch) = (view, true);
        ZumiWish.StartInteraction(ItemType.Soap, view.Id);
        Sfx.Play("bath_soap_touch");
        Tray.Items.HideOtherSlots(view.Id);
        Tray.HidePlusButtons();
        // These blocks outlast the release; they are lifted when the water is turned on or the
        // activity is disabled.
        ActionBlockerService.BlockAction(BlockerAction.CaringButtons);
        ActionBlockerService.BlockAction(BlockerAction.ShopButtons);
    }

    private void ReleaseSoap(SoapView view)
    {
        view.UpdateText(Inventory.GetAmount(view.Id));
        if (Inventory.GetAmount(view.Id) <= 0)
        {
            RemoveSoap(view.Soap);
            Tray.Items.ForceDisableArrows();
        }

        // Must come before currentSoap is cleared, since EndBubbleTrail does nothing without it.
        // An OnScratchExit that arrives later finds null and is ignored.
        if (BubbleScrathArea.IsScratching)
        {
            EndBubbleTrail();
        }

        currentSoap = null;
        ZumiWish.StopInteraction();
    }

    private void StartBubbleTrail()
    {
        if (currentSoap is not null)
        {
            Show(Pose.Scrubbed);
            currentSoap.EnableTrail();
            // The last loop may still be fading out from EndBubbleTrail, so it is cut before a new
            // one is held.
            scrubLoop.Stop();
            scrubLoop.Hold(Sfx.Loop("bath_soap_scrubloop"));
        }
    }

    private void EndBubbleTrail()
    {
        if (currentSoap is not null)
        {
            Show(Pose.Soapy);
            currentSoap.DisableTrail();
            scrubLoop.FadeOut(Rng.Range(fadeConfig.MinFadeOut, fadeConfig.MaxFadeOut));
        }
    }

    private void UnblockButtons()
    {
        ActionBlockerService.RemoveBlockAction(BlockerAction.CaringButtons);
        ActionBlockerService.RemoveBlockAction(BlockerAction.ShopButtons);
    }

    private void HighlightGear(bool on) =>
        BathtubGearRenderPropertyBlock?.SetPropertyBlock([new("_Highlight", RenderPropertyBlock.PropertyType.Float, on ? 1 : 0)]);

    private void Show(Pose pose) => ZumiView.SetControlNumber((int)pose);
}
