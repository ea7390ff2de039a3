/*
 * Shows the details of one shop slot and buys its goods on request. Show leaves the clicked view
 * in a Request and pushes the popup; OnCreated takes it out, remembers the ShopStockItem that the
 * view holds at that moment and fills the labels from it. From then on the remembered slot is
 * compared with what the view holds, so that a popup opened for some goods never buys others. The
 * purchase itself goes through PurchaseItem.TryToBuyItem.
 */
using Zumi.Game.Pet.Energies;
using Zumi.Game.Pet.Hud;
using Zumi.Game.Pet.Items;
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Game.Pet.Shop.Screens;

/// <summary>Tells what the goods of one slot do for the pet, and offers to buy them.</summary>
public sealed class ItemInfoPopup : PopupBase
{
    public const string Name = "ItemInfoPopup";

    private readonly Inventory inventory = Services.Get<Inventory>();
    private PurchaseItem view = null!;
    private ShopStockItem slot = null!;

    public required Label ItemName { get; init; }
    public required Image ItemImage { get; init; }
    public required Label XpValue { get; init; }
    public required Label ItemPrice { get; init; }
    public required AwaitableButton BuyButton { get; init; }
    public required InventoryItem Owned { get; init; }
    public required IReadOnlyDictionary<EnergyType, EnergyStatusIcon> EnergyIcons { get; init; }

    public static Task Show(PurchaseItem view)
    {
        Host.Get<Request>().View = view;
        return ScreenFlow.PushPopup(Name);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Opening the popup by its name alone leaves no view here and throws. The request is
        // emptied right after, so that a later opening cannot pick up this view by mistake.
        view = Host.Get<Request>().View ?? throw new InvalidOperationException($"{Name} must be opened through {nameof(Show)}.");
        Host.Get<Request>().View = null;
        slot = view.ShopStockItem!;
        Describe(slot.Item);
        ItemPrice.Text = $"{slot.Cost}";
        BuyButton.Node.Get<SkinnableUIButton>().ChangeType(inventory.GetCoins() >= slot.Cost ? ButtonType.Confirm : ButtonType.Deactivated);
        BuyButton.OnButtonClick += Buy;
    }

    // After a restock the slot's view sells something else.
    protected override void OnUpdate()
    {
        if (view.ShopStockItem != slot)
        {
            ClosePopup();
        }
    }

    private void Describe(Item item)
    {
        ItemName.Text = $"{slot.Quantity} x {Services.Get<ILocalization>().Get(item.NameKey)}";
        ItemImage.Sprite = item.Sprite;
        XpValue.Text = $"+{item.ExperienceValue}";
        Owned.ItemId = item.ItemId;
        foreach (var (energy, icon) in EnergyIcons)
        {
            icon.DismissIcon();
            icon.SetEnergy(item.EnergyAmount.FirstOrDefault(amount => amount.EnergyType == energy)?.Amount ?? 0);
        }
    }

    private Task Buy()
    {
        // If the slot was replaced since the last update, the first test fails and the popup
        // closes without buying. Only a refused purchase of the same slot leads to the other
        // popup, which removes this one itself.
        if (view.ShopStockItem == slot && !view.TryToBuyItem())
        {
            return NotEnoughCurrencyPopup.Show();
        }

        ClosePopup();
        return Task.CompletedTask;
    }

    private sealed class Request
    {
        public PurchaseItem? View { get; set; }
    }
}
