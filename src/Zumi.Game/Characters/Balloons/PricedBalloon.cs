using Zumi.Game.Pet.Items;
using Zumi.Game.Pet.Shop.Screens;

namespace Zumi.Game.Characters.Balloons;

/// <summary>A balloon with a price button: it buys what the player can pay for, and sends one who is short of coins to find more.</summary>
public abstract class PricedBalloon(BalloonType balloonType, string state, string showTrigger, string hideTrigger)
    : Balloon(balloonType, state, showTrigger, hideTrigger)
{
    public event Action? OnPurchased;

    public required Node PurchaseButton { get; init; }

    protected int Price { get; private set; }

    protected bool IsAffordable => Services.Get<Inventory>().GetCoins() >= Price;

    protected void ShowPrice(int price)
    {
        Price = price;
        PurchaseButton.FindBelow<Label>(includeInactive: true)!.Text = $"{price:N0}";
    }

    protected void ShowAffordable(bool affordable) =>
        PurchaseButton.Get<SkinnableUIButton>().ChangeType(affordable ? ButtonType.Confirm : ButtonType.Deactivated);

    protected override void OnCreated()
    {
        base.OnCreated();
        PurchaseButton.Get<AwaitableButton>().OnButtonClick += Buy;
    }

    private async Task Buy()
    {
        if (IsAffordable)
        {
            DoActionIfNotBlocked(OnPurchased);
        }
        else
        {
            await NotEnoughCurrencyPopup.Show();
        }
    }
}
