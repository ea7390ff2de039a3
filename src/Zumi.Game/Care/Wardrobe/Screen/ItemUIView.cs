/*
 * Drives one item card of the wardrobe. Setup must come first, since it binds the item and the
 * screen that the other methods read. A tap on the picture goes through UpdateItemState, which
 * wears the item, tries it on or ends a try-on, and then tells the screen; if the item's bundle
 * has yet to be fetched, DownloadThenTry waits for it and comes back to UpdateItemState. A tap on
 * the buy button leads to a confirmation popup, or to one about missing coins.
 */
using Zumi.Game.Care.Wardrobe.Configs;
using Zumi.Game.Online.Downloads;
using Zumi.Game.Pet.Items;
using Zumi.Game.Pet.Shop.Screens;
using Zumi.Game.Presentation.Badges;
using Zumi.Game.Progression.FunBar;
using Zumi.Game.Progression.FunBar.FunMode;

namespace Zumi.Game.Care.Wardrobe.Screen;

/// <summary>An item's card: a tap wears it, tries it on or fetches it, and its button buys it.</summary>
public sealed class ItemUIView : Component
{
    /// <summary>
    /// A state without an entry here makes UpdateTriggerAndAnimation throw. Preview and
    /// LockedPreview come from the screen's GetItemState, as the model's own answers with the other
    /// four.
    /// </summary>
    private static readonly Dictionary<CustomizationItemState, string> Triggers = new()
    {
        [CustomizationItemState.Locked] = "Blocked",
        [CustomizationItemState.Unlocked] = "Unlocked",
        [CustomizationItemState.Bought] = "Bought",
        [CustomizationItemState.Equipped] = "Selected",
        [CustomizationItemState.Preview] = "Preview",
        [CustomizationItemState.LockedPreview] = "BlockedSelect",
    };

    private readonly ZumiCustomization model = ZumiCustomization.Current;
    private readonly IFunBarService funBar = Services.Get<IFunBarService>();
    private CustomizationUI screen = null!;
    private CustomizationItemConfig item = null!;
    private string categoryId = "";
    /// <summary>
    /// The trigger set last, kept so that it can be withdrawn before the next is set.
    /// </summary>
    private string nextTrigger = "Bought";

    public required Animator Animator { get; init; }
    public required Image Image { get; init; }
    public required Label LevelToUnlock { get; init; }
    public required Label ItemPriceText { get; init; }
    public required AwaitableButton ImageItem { get; init; }
    public required Node BuyButton { get; init; }
    public required Node MinigameCartridge { get; init; }
    public required Node LevelNeeded { get; init; }
    public required BadgeNotificationView BadgeNotificationView { get; init; }
    public required BundleDownloadIcon DownloadIcon { get; init; }
    public required DiscountText DiscountTag { get; init; }

    private static double Coins => Services.Get<Inventory>().GetCoins();

    private static IScreenFlowController Screens => Services.Get<IScreenFlowController>();

    private string Bundle => WardrobeBundles.Of(item.Id);

    public void Setup(string categoryId, CustomizationItemConfig itemConfig, CustomizationUI screen)
    {
        (this.categoryId, item, this.screen) = (categoryId, itemConfig, screen);
        Node.Name = BadgeNotificationView.Id = item.Id;
        Image.Sprite = WardrobePieces.IconOf(item);
        // The lock shows either the level or the medal: the level once the minigame's condition is
        // met, the medal until then. OnItemSpriteButtonClick later reads the medal's Active as its
        // sign to name the minigame.
        LevelNeeded.Active = item.IsMinigameRequirementsAchieved();
        MinigameCartridge.Active = !LevelNeeded.Active;
        LevelToUnlock.Text = $"{item.ZumiLevel}";
        DiscountTag.Init(item.Id, FunModeBenefit.PriceDiscount);
        if (IsLive)
        {
            BadgeNotificationView.CheckNotifications();
        }

        ShowPrice();
        UpdateTriggerAndAnimation();
    }

    public void UpdateTriggerAndAnimation()
    {
        Animator.ResetTrigger(nextTrigger);
        nextTrigger = Triggers[screen.GetItemState(categoryId, item.Id)];
        Animator.SetTrigger(nextTrigger);
    }

    public void UpdateBuyButton(double coins) =>
        BuyButton.Get<SkinnableUIButton>().ChangeType(coins >= GetItemPrice() ? ButtonType.Confirm : ButtonType.Deactivated);

    /// <summary>
    /// Without the benefit the discount is 0 and the full price stands. With a discount of 0.25 a
    /// price of 50 becomes 37.5, which rounds to 38.
    /// </summary>
    public int GetItemPrice() => model.GetItemPrice(
        item.Id, funBar.FunModeHandler.HasBenefit(FunModeBenefit.PriceDiscount, item.Id) ? funBar.FunBarConfig.CustomizationDiscount : 0);

    public async Task OnItemSpriteButtonClick()
    {
        ClearBadge();
        UpdateItemState();
        Sfx.Play(CustomizationUI.TrySound);
        if (MinigameCartridge.Active)
        {
            PopupCustomizationMinigame.SetParams(item.MinigameId, item.Id);
            await Screens.PushPopup(PopupCustomizationMinigame.Name);
        }
    }

    public async Task OnItemUIButtonClick()
    {
        ClearBadge();
        screen.UpdateSelectedItemText(item.Id);
        if (Coins < GetItemPrice())
        {
            await NotEnoughCurrencyPopup.Show();
            return;
        }

        // The price is fixed here, before the push, because the popup reads it while building its
        // content.
        PopupCustomizationBuyConfirmation.SetupParams(categoryId, item.Id, GetItemPrice());
        await Screens.PushPopup(PopupCustomizationBuyConfirmation.Name);
    }

    protected override void OnCreated()
    {
        ImageItem.OnButtonClick += OnItemSpriteButtonClick;
        BuyButton.Get<AwaitableButton>().OnButtonClick += OnItemUIButtonClick;
    }

    protected override void OnEnabled()
    {
        funBar.FunModeHandler.OnFunModeStateChanged += OnFunModeStateChanged;
        if (item is not null)
        {
            UpdateTriggerAndAnimation();
        }
    }

    protected override void OnDisabled() => funBar.FunModeHandler.OnFunModeStateChanged -= OnFunModeStateChanged;

    private void OnFunModeStateChanged(bool active) => ShowPrice();

    private void ShowPrice()
    {
        // The buy button starts hidden in its card, so the label search has to include inactive
        // nodes.
        BuyButton.FindBelow<Label>(includeInactive: true)!.Text = ItemPriceText.Text = $"{GetItemPrice():N0}";
        UpdateBuyButton(Coins);
    }

    private void ClearBadge() => Services.Get<BadgeNotification>().SetNotification(item.Id, BadgeType.CustomizationItem, false);

    private void UpdateItemState()
    {
        var fetcher = Services.Get<IDLCFetcher>();
        // Nothing is worn, tried or counted until the bundle is there; DownloadThenTry calls this
        // method again afterwards.
        if (fetcher.IsRemoteBundle(Bundle) && !fetcher.IsBundleDownloaded(Bundle))
        {
            Run(DownloadThenTry(fetcher));
            return;
        }

        Services.Get<AnalyticsService>().AnalyticsCustomizationHelper.OnItemTried(item.Id);
        switch (model.GetItemState(categoryId, item.Id))
        {
            case CustomizationItemState.Bought:
                model.SetItem(categoryId, item.Id, true);
                break;
            case CustomizationItemState.Locked or CustomizationItemState.Unlocked:
                model.PreviewItem(categoryId, item.Id);
                break;
            // Equipped lands here, so the item stays on and a try-on in another category ends.
            // During a try-on in its own category the worn item reports Bought instead and is put
            // on again by SetItem, which ends the try-on too.
            default:
                // The card of what is worn ends a try-on, since meanwhile it looks like any other that is owned.
                model.FinishPreviewMode();
                break;
        }

        screen.OnItemUIButtonClick(item.Id);
    }

    private IEnumerator<Wait> DownloadThenTry(IDLCFetcher fetcher)
    {
        var queue = Services.Get<IDLCBackgroundFetcher>();
        queue.TryEnqueueBundleToDownload(Bundle);
        var status = queue.GetBundleStatus(Bundle);
        if (status != DLCStatus.Downloading)
        {
            queue.ShowDlcStatusPopup(status).Forget();
            yield break;
        }

        // Remembered so that a later choice can cancel this one: SetItem and PreviewItem clear the
        // entry, and another waiting card overwrites it. The comparison after the wait then fails,
        // and the finished download changes nothing on the pet.
        model.EnqueueCustomization(categoryId, item.Id);
        DownloadIcon.WatchBundle(Bundle);
        yield return Wait.While(() => !fetcher.IsBundleDownloaded(Bundle));
        yield return Wait.Seconds(.1f);
        if (model.GetEnqueuedCustomization() == (categoryId, item.Id))
        {
            UpdateItemState();
            // Wearing and trying on have cleared the entry already, but the branch that just ends
            // a try-on has not.
            model.ClearEnqueuedCustomization();
        }
    }
}
