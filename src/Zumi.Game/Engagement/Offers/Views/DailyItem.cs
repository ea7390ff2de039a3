/*
 * Shows one daily offer and lets a subclass decide how a click takes it. Enabling the card or a
 * timer reset reloads the contents and the view. A click goes to ValidClick; GiveItem, which
 * subclasses can call, takes the offer through DailyOffers, starts the feedback and swaps the
 * button for the check mark.
 */
using Zumi.Game.Pet.Items;

namespace Zumi.Game.Engagement.Offers.Views;

/// <summary>An offer's card: a button until it is taken, then a check mark.</summary>
public abstract class DailyItem : Component
{
    public const string CoinsEffectId = "ShopIAPConfirmationScreenSCTextEffect";

    private ButtonType buttonType;

    public required DailyOfferView View { get; init; }
    public required Node Button { get; init; }
    public required Node CheckMark { get; init; }
    public required Label ItemText { get; init; }

    protected DailyOffers DailyOffers { get; } = Services.Get<DailyOffers>();
    protected Inventory Inventory { get; } = Services.Get<Inventory>();
    protected List<DailyItemConfig> ItemConfigs { get; private set; } = [];
    protected bool IsButtonLocked { get; set; }
    protected DailyItemInfo Info => DailyOffers.DailyItemInfoDict[Id];
    protected List<Sprite> Sprites => ItemConfigs.ConvertAll(entry => Inventory.GetItemImage(entry.ItemId));
    protected abstract DailyItemType Id { get; }

    /// <summary>Whether the button looks ready.</summary>
    protected virtual bool CanBeTaken => true;

    protected virtual void UpdateView()
    {
    }

    /// <summary>Starts to take the offer, if that is possible.</summary>
    protected abstract bool ValidClick();

    protected abstract Task PerformFeedback(int packAmount, double previousAmount);

    protected override void OnCreated()
    {
        // Remembered because ChangeButtonSkin overwrites the type with Deactivated and needs this
        // one to restore it.
        buttonType = Button.Get<SkinnableUIButton>().GetButtonType();
        Button.Get<Button>().Clicked += OnClickButton;
    }

    protected override void OnEnabled()
    {
        DailyOffers.TimerReset += ReloadItem;
        // Reloading here also catches a reset that happened while the card was disabled and not
        // subscribed.
        ReloadItem();
    }

    protected override void OnDisabled() => DailyOffers.TimerReset -= ReloadItem;

    protected void ReloadItem()
    {
        IsButtonLocked = false;
        ItemConfigs = Info.ReadContents() ?? [];
        UpdateView();
        ItemSetActive();
    }

    protected void ChangeButtonSkin() =>
        Button.Get<SkinnableUIButton>().ChangeType(Info.IsAvailable && CanBeTaken ? buttonType : ButtonType.Deactivated);

    /// <summary>Takes the offer for its price, and shows it arriving; false when it is gone or too dear.</summary>
    protected bool GiveItem()
    {
        // Read before the trade, as the feedback is given the balance from before the price and
        // contents were booked.
        double previousCoins = Inventory.GetCoins();
        if (!DailyOffers.TryTake(Id, CoinsEffectId))
        {
            return false;
        }

        PerformFeedback(ItemConfigs.Sum(entry => entry.Amount), previousCoins).Forget();
        IsButtonLocked = false;
        ChangeButtonSkin();
        Run(TickOff());
        return true;
    }

    private IEnumerator<Wait> TickOff()
    {
        // For this second the button stays visible but deactivated, and then the check mark
        // replaces it.
        yield return Wait.RealSeconds(1);
        ItemSetActive();
    }

    private void ItemSetActive()
    {
        ChangeButtonSkin();
        Button.Active = Info.IsAvailable;
        CheckMark.Active = !Button.Active;
    }

    private void OnClickButton()
    {
        // A locked button ignores the click without a shake. Otherwise it shakes when the offer is
        // gone, in which case ValidClick is not called, or when ValidClick returns false.
        if (!IsButtonLocked && !(Info.IsAvailable && ValidClick()))
        {
            Button.Get<FeedbackShake>().AnimateScale();
        }
    }
}
