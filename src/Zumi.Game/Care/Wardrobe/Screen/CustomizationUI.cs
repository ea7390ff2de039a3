/*
 * Runs the wardrobe screen around one open category. UpdateItemsList opens a category: it clears
 * the old cards, sets CurrentCategoryId and spawns a pooled card for each item. Leaving the list's
 * contexts calls OnItemsUIBackButtonClick, which ends the try-on at once but keeps the cards until
 * the closing animation is done. Clicks, wardrobe updates and coin changes refresh the cards that
 * are already there. The isListOpen flag ties these paths together, so that the preview is ended
 * once for each opening.
 */
using Zumi.Game.Pet.Items;
using Zumi.Game.Pet.View;
using Zumi.Game.Presentation.Animations;
using Zumi.Game.Presentation.House;
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Game.Care.Wardrobe.Screen;

/// <summary>The wardrobe's panels: categories, then the open category's cards, then its colours. Each is one context of the house.</summary>
public sealed class CustomizationUI : Component
{
    public const string TrySound = "customshop_try_";
    private const string CustomizationAnimation = "customization";
    private const int Poses = 5;

    /// <summary>
    /// From category id to the name of its atlas. A category that is missing here has no atlas to
    /// unload.
    /// </summary>
    private static readonly Dictionary<string, string> CategoryToAtlas = new()
    {
        ["clothes"] = "cloth",
        ["eyes"] = "eye",
        ["hair"] = "hair",
        ["noses"] = "nose",
        ["tails"] = "tail",
        ["wings"] = "wings",
    };

    private readonly ZumiCustomization model = ZumiCustomization.Current;
    private readonly Inventory inventory = Services.Get<Inventory>();
    private readonly SpaceContextManager contexts = Services.Get<SpaceContextManager>();
    private readonly ObjectsPool cardPool = new(WardrobePieces.ItemCard);
    private readonly List<ItemUIView> cards = [];
    private Routine? poseReset;
    /// <summary>
    /// True from the filling of a list until it is left or the screen is disabled.
    /// </summary>
    private bool isListOpen;

    public required ZumiEntityView Pet { get; init; }
    public required Node CategoriesScrollList { get; init; }
    public required Node ItemsScrollList { get; init; }
    public required TextLocalize ItemsHeader { get; init; }
    public required Label ItemNameText { get; init; }
    public required IReadOnlyList<string> CategoriesOrdering { get; init; }
    public required CleanCategoryUIView ClearCard { get; init; }
    public required ColorPickUIButton ColorPickButton { get; init; }
    public required TweenAnimationController ItemListAnimationController { get; init; }

    public string CurrentCategoryId { get; private set; } = "";

    public void UpdateZumiRotation(string categoryId)
    {
        // The change of context is a walk of no length, at whose end the pet takes the mover's last angle.
        int yaw = model.GetCategoryConfig(categoryId).RotationValueWhenCustomizing;
        Pet.MoveToTarget.SetTargetRotation(yaw);
        Pet.SetRotation(yaw);
    }

    public void UpdateItemsList(string categoryId)
    {
        // The list before may still be fading out.
        CleanItemsList();
        isListOpen = true;
        // This changes CurrentCategoryId, so it must come after CleanItemsList, which still needs
        // the old one to unload the right atlas.
        UpdateItemsHeader(categoryId);
        StrikePose();
        ColorPickButton.UpdateVisibility(categoryId);
        ClearCard.CurrentCategoryId = categoryId;
        foreach (var item in model.GetCategoryItemsConfigsSortedByExpAndOwned(categoryId))
        {
            var card = cardPool.Spawn(ItemsScrollList).Get<ItemUIView>();
            cards.Add(card);
            card.Setup(categoryId, item, this);
        }

        // The scroll view is shared by the categories and would otherwise keep the position of the
        // last list.
        ItemsScrollList.FindAbove<ScrollView>()?.Position = 0;
        UpdateSelectedItemText(model.GetItemIdOnCategory(categoryId));
    }

    public void OnItemsUIBackButtonClick()
    {
        // Cleared first, so that neither a further change of context nor OnDisabled ends the same
        // preview again.
        isListOpen = false;
        Pet.ResetRotation();
        // The cards stay visible while the list fades out and are released when the animation
        // completes.
        ItemListAnimationController.OnCompleteEvent += CleanItemsList;
        model.FinishPreviewMode();
        Services.Get<AnalyticsService>().AnalyticsCustomizationHelper.SendItemInteractionEvent();
    }

    public void CleanItemsList()
    {
        // After a fade this makes the cleaning run only once. When a new list opens during the
        // fade, it cancels the pending call, which would otherwise take away the new cards.
        ItemListAnimationController.OnCompleteEvent -= CleanItemsList;
        for (int i = cards.Count - 1; i >= 0; i--)
        {
            cardPool.Release(cards[i].Node);
        }

        cards.Clear();
        // Before the first list is opened the category is empty and matches no atlas.
        if (CategoryToAtlas.TryGetValue(CurrentCategoryId, out string? group) && BundleResources.IsBundleLoaded(WardrobeBundles.Atlas(group)))
        {
            BundleResources.UnloadBundle(WardrobeBundles.Atlas(group));
        }
    }

    public void UpdateItemsTriggerAndAnimation() => cards.ForEach(card => card.UpdateTriggerAndAnimation());

    /// <summary>
    /// Each card is refreshed, not just the clicked one, because a try-on also changes how the worn
    /// item is shown. A null id clears the name.
    /// </summary>
    public void OnItemUIButtonClick(string? itemId)
    {
        UpdateItemsTriggerAndAnimation();
        UpdateSelectedItemText(itemId);
    }

    public void OnCleanItemUIButtonClick() => OnItemUIButtonClick(null);

    public void UpdateSelectedItemText(string? itemId) => ItemNameText.Text = itemId is null ? "" : model.GetItemName(itemId);

    /// <summary>
    /// Besides the title this sets the category that the colour button and CleanItemsList work
    /// with.
    /// </summary>
    public void UpdateItemsHeader(string categoryId)
    {
        CurrentCategoryId = categoryId;
        ItemsHeader.Key = model.GetCategoryConfig(categoryId).NameKey;
    }

    /// <summary>While something is tried on, no card shows as worn.</summary>
    public CustomizationItemState GetItemState(string categoryId, string itemId)
    {
        // The item being tried on is settled first, whatever its stored state. If A is worn and B
        // is tried on, B gives Preview, or LockedPreview if it is still locked, and A gives
        // Bought; once the preview ends, A gives Equipped again.
        if (itemId == model.PreviewItemId)
        {
            return model.IsItemUnlocked(itemId) ? CustomizationItemState.Preview : CustomizationItemState.LockedPreview;
        }

        var state = model.GetItemState(categoryId, itemId);
        return state == CustomizationItemState.Equipped && model.PreviewItemId is not null ? CustomizationItemState.Bought : state;
    }

    protected override void OnCreated()
    {
        foreach (string id in CategoriesOrdering)
        {
            CategoriesScrollList.Add(WardrobePieces.CategoryButton(model.GetCategoryConfig(id), this));
        }

        // The clear card reports its clicks to the screen, so it needs this link before it is
        // used.
        ClearCard.Screen = this;
        ColorPickButton.Setup(this);
    }

    protected override void OnEnabled()
    {
        model.OnCustomizationUpdated += OnCustomizationUpdated;
        inventory.OnCoinsChangeQuantity += OnCoinsChanged;
        contexts.OnChangeContext += OnContextChanged;
        Pet.PlayAnimation(CustomizationAnimation, 0);
        Pet.EnableDirtyLayer(false);
        StrikePose();
    }

    protected override void OnDisabled()
    {
        model.OnCustomizationUpdated -= OnCustomizationUpdated;
        inventory.OnCoinsChangeQuantity -= OnCoinsChanged;
        contexts.OnChangeContext -= OnContextChanged;
        Pet.EnableDirtyLayer(true);
        Pet.ResetRotation();
        // The screen can go away with a list still open, and then the preview must end here. After
        // a normal way back the flag is already false.
        if (isListOpen)
        {
            isListOpen = false;
            model.FinishPreviewMode();
        }
    }

    /// <summary>
    /// The category does not matter here: putting one item on also changes the card of the item it
    /// replaces.
    /// </summary>
    private void OnCustomizationUpdated(string categoryId, bool playParticles) => UpdateItemsTriggerAndAnimation();

    /// <summary>
    /// The new amount is passed along, so the cards need not ask the inventory for it.
    /// </summary>
    private void OnCoinsChanged(string itemId, double coins) => cards.ForEach(card => card.UpdateBuyButton(coins));

    // Following the context covers the back button and the back key alike.
    private void OnContextChanged(HouseContextEnum context)
    {
        // Going on to the colours does not count as leaving, so the cards and the preview are kept
        // for the way back.
        if (isListOpen && context is not (HouseContextEnum.BedroomClothesItems or HouseContextEnum.BedroomClothesItemsColors))
        {
            OnItemsUIBackButtonClick();
        }
    }

    private void StrikePose()
    {
        Pet.SetControlNumber(Rng.Range(0, Poses));
        // A reset that is already running is not restarted. A pose struck 0.6 seconds after the
        // first is therefore held for only about 0.4 seconds.
        if (poseReset is not { IsRunning: true })
        {
            poseReset = Run(ResetPose());
        }
    }

    private IEnumerator<Wait> ResetPose()
    {
        yield return Wait.Seconds(1);
        Pet.SetControlNumber(0);
    }
}
