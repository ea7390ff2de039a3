/*
 * Sells the wished-for food for coins and keeps its card current while enabled. A wish update goes
 * through FollowWish, which generates the stored item anew and reloads the card. A change in coins
 * only refreshes the button's skin, because CanBeTaken compares the balance with the price.
 */
using Zumi.Game.Care.Wishes;
using Zumi.Game.Pet.Items;

namespace Zumi.Game.Engagement.Offers.Views;

/// <summary>The food that the pet wishes for, at a discount. It follows the wish while it is shown.</summary>
public sealed class DailyItemPaid : DailyItem
{
    private readonly ZumiWish wish = Services.Get<ZumiWish>();

    public required Label OffTagText { get; init; }
    public required Label ButtonText { get; init; }
    public required Image ItemImage { get; init; }

    protected override DailyItemType Id => DailyItemType.ZumiWishPaid;

    protected override bool CanBeTaken => Inventory.GetCoins() >= DailyOffers.PriceOf(Id);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        wish.OnZumiWishUpdate += FollowWish;
        Inventory.OnCoinsChangeQuantity += OnCoinsChanged;
        // The wish may have changed while nothing was subscribed, so the card catches up at once.
        FollowWish();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        wish.OnZumiWishUpdate -= FollowWish;
        Inventory.OnCoinsChangeQuantity -= OnCoinsChanged;
    }

    protected override void UpdateView()
    {
        float discount = ((PaidDailyItemConfig)Info.Config).DiscountPercentage;
        // The discount is a fraction: 0.25 gives "-25%" and 0.125 gives "-12.5%". At zero the
        // whole tag is hidden.
        OffTagText.Text = $"-{discount * 100:0.##}%";
        OffTagText.Node.Parent!.Active = discount > 0;
        ButtonText.Text = $"{DailyOffers.PriceOf(Id)}";
        ItemImage.Sprite = Sprites.FirstOrDefault() ?? ItemImage.Sprite;
    }

    protected override bool ValidClick()
    {
        if (!CanBeTaken)
        {
            return false;
        }

        return GiveItem();
    }

    protected override Task PerformFeedback(int packAmount, double previousAmount) => View.PerformWishItemFeedback(ItemText.Text, packAmount, Sprites);

    private void OnCoinsChanged(string currencyId, double coins) => ChangeButtonSkin();

    private void FollowWish()
    {
        // The present Collected flag is carried into the new item, so a new wish does not reset
        // it.
        DailyOffers.GenerateDailyItemDAO(Id, save: true, Info.DAO.Collected);
        ReloadItem();
    }
}
