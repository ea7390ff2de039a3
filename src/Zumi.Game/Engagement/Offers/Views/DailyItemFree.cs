/*
 * Gives the free coins at a click, with no check of price or ad, and hands the earlier balance to
 * the view so that its coin feedback can use it.
 */
namespace Zumi.Game.Engagement.Offers.Views;

/// <summary>The day's free coins.</summary>
public sealed class DailyItemFree : DailyItem
{
    public required Label AmountText { get; init; }

    protected override DailyItemType Id => DailyItemType.FreeCoin;

    protected override void UpdateView() => AmountText.Text = $"{DailyOffers.GetFreeDailyItemAmount()}";

    protected override bool ValidClick() => GiveItem();

    protected override Task PerformFeedback(int packAmount, double previousAmount) =>
        View.PerformCoinFeedback(ItemText.Text, packAmount, Sprites, previousAmount);
}
