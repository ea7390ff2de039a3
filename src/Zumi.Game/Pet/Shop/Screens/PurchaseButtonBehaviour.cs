/*
 * Ties the look of a price button to the coin balance, which is compared with the price at Init,
 * on enabling and at each coin change in between. A click checks the balance afresh and either
 * opens the refusal popup or raises OnClick, whose listener has to do the spending.
 */
using Zumi.Game.Pet.Items;

namespace Zumi.Game.Pet.Shop.Screens;

/// <summary>Makes a <see cref="Kit.PriceButton"/> grey while its price cannot be paid, and explain that when clicked. It spends nothing.</summary>
public sealed class PurchaseButtonBehaviour : Component
{
    private readonly Inventory inventory = Services.Get<Inventory>();
    private int price;

    /// <summary>Clicked, with enough coins.</summary>
    public event Action? OnClick;

    public void Init(int price)
    {
        this.price = price;
        Node.Change<Label>(label => label.Text = $"{price}");
        // When Init comes after OnEnabled, the look was chosen with a price of 0 and has to be
        // chosen again.
        Reskin(Inventory.SoftCurrencyId, inventory.GetCoins());
    }

    protected override void OnEnabled()
    {
        inventory.OnCoinsChangeQuantity += Reskin;
        Node.Get<AwaitableButton>().OnButtonClick += Click;
        // Coin changes are not heard while the component is disabled, so the look may be out of
        // date by now.
        Reskin(Inventory.SoftCurrencyId, inventory.GetCoins());
    }

    protected override void OnDisabled()
    {
        inventory.OnCoinsChangeQuantity -= Reskin;
        Node.Find<AwaitableButton>()?.OnButtonClick -= Click;
    }

    private void Reskin(string currency, double coins) =>
        Node.Get<SkinnableUIButton>().ChangeType(coins >= price ? ButtonType.Confirm : ButtonType.Deactivated);

    private Task Click()
    {
        if (inventory.GetCoins() < price)
        {
            return NotEnoughCurrencyPopup.Show();
        }

        OnClick?.Invoke();
        return Task.CompletedTask;
    }
}
