namespace Zumi.Game.Pet.Items;

/// <summary>Keeps the label on its node at the true balance of coins, with no rolling.</summary>
public sealed class DisplayItemAmountText : Component
{
    private readonly Inventory inventory = Services.Get<Inventory>();

    protected override void OnEnabled()
    {
        inventory.OnCoinsChangeQuantity += Refresh;
        Refresh(Inventory.SoftCurrencyId, inventory.GetCoins());
    }

    protected override void OnDisabled() => inventory.OnCoinsChangeQuantity -= Refresh;

    private void Refresh(string currency, double coins) => Node.Get<Label>().Text = $"{coins}";
}
