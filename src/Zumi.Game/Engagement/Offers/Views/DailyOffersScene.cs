/*
 * Builds the offers' popup: a panel with three cards, and a hidden overlay for the pack that was
 * taken. Free, ForAnAd and Wish each get a strip from Card and attach the DailyItem that runs it,
 * wired to the strip's button, name and check mark. Content then gives the view its timer label
 * and feedback parts, which DailyOfferView needs before it starts.
 */
using Zumi.Game.Presentation.Animations;
using Zumi.Game.Presentation.Feedback.Flights;
using Zumi.Game.Presentation.Hud;

namespace Zumi.Game.Engagement.Offers.Views;

[Popup(DailyOfferView.Name)]
public sealed class DailyOffersScene : PopupScene<DailyOfferView>
{
    /// <summary>
    /// The number of pictures in the overlay. Present fills them in order, so a pack with more
    /// sprites shows its first four.
    /// </summary>
    private const int MostFoods = 4;

    protected override Node Content(DailyOfferView view)
    {
        var panel = Kit.Panel("offers_title",
            Kit.Row(TopBar.CoinPill(), Kit.Space(), Kit.Picture("icons/basket", 104).With(new FeedbackShake()).Out(out Node basket)).FullWidth(),
            Free(view),
            ForAnAd(view),
            Wish(view),
            Kit.Row(Kit.Caption("offers_renew"), Kit.Amount("icons/clock", "", 44).Named("Timer").Out(out Label timer)));

        Node[] pictures = [.. Enumerable.Range(0, MostFoods).Select(_ => Kit.Picture("", 170))];
        var prize = Kit.Card(Kit.Text(out var name, size: 56), Kit.Row(pictures).Gap(6), Kit.Text(out var amount, size: 84).Outlined())
            .Padded(44).AtLeast(560).Pinned(Anchor.Center).With(new UIAnimation { ShowOnEnable = true, ShowUp = true, InType = Ease.OutBack });
        // Hidden until DailyOfferView.Present activates it, and hidden again when the showing time
        // is over.
        var director = new Node("Taken", Kit.Blocker(), Kit.Rays(Palette.Reward, 1100).Pinned(Anchor.Center), prize).Stretched().Hidden();
        // The flight is given the panel's basket node, so the panel has to be built first.
        var flight = Flight.Of("icons/hunger", "DailyOfferToBasket", basket).Out(out CurrencyToHudFeedbackEffect effect);

        view.TimerText = timer;
        // The last value is the time in seconds that the overlay stays up.
        view.Feedback = new(director, name, amount, [.. pictures.Select(picture => picture.Get<Image>())], effect, 1.3f);
        return panel.Themed(Palette.Orange).Closable().With(director, flight, new LinearFeedbackEffect { EffectId = DailyItem.CoinsEffectId });
    }

    private static Node Free(DailyOfferView view)
    {
        var button = Kit.Button("offers_free", ButtonType.Confirm, size: ButtonHierarchy.Tertiary);
        return Card("Free", Kit.Tile("icons/coins", Palette.Reward, 170), Kit.Amount("icons/coin", "", 44).Out(out Label amount), button, out var name, out var check)
            .With(new DailyItemFree { View = view, Button = button, CheckMark = check, ItemText = name, AmountText = amount });
    }

    private static Node ForAnAd(DailyOfferView view)
    {
        var button = Kit.IconButton("icons/ad", ButtonType.Extra, size: 104).Wide(198);
        // One instance serves twice: it is attached to the card as a component and passed to
        // DailyItemRewardAd, which listens to its events and starts its video.
        var ad = new RewardedAdButton { PlacementId = "daily_offer" };
        return Card("Foods", Kit.Tile("icons/basket", Palette.Go, 170), Kit.Text(out var info, size: 38).Tinted(Palette.Muted), button, out var name, out var check)
            .With(ad, new DailyItemRewardAd { View = view, Button = button, CheckMark = check, ItemText = name, RewardedAdButton = ad, DescriptionText = info });
    }

    private static Node Wish(DailyOfferView view)
    {
        // The price, the discount tag and the food's picture are handed to DailyItemPaid, whose
        // UpdateView fills them in.
        var button = Kit.PriceButton(0).Out(out Label price);
        var tile = Kit.Tile(Kit.Picture("icons/hunger", 130).Out(out Image food), Palette.Cheek, 170);
        return Card("Wish", tile, Kit.Chip(Kit.Text(out var off, size: 36), Palette.Alert), button, out var name, out var check)
            .With(new DailyItemPaid { View = view, Button = button, CheckMark = check, ItemText = name, OffTagText = off, ButtonText = price, ItemImage = food });
    }

    /// <summary>
    /// The id names the node and, in lower case, picks the text: "Foods" looks up
    /// offers_foods_name. Renaming a card therefore needs a matching text key.
    /// </summary>
    private static Node Card(string id, Node tile, Node detail, Node button, out Label name, out Node check) =>
        Kit.Strip(
            tile,
            Kit.Details(Kit.Line($"offers_{id.ToLowerInvariant()}_name").Out(out name), detail),
            button.Named("Take").With(new FeedbackShake()),
            Kit.Picture("icons/done", 104).Named("Done").Out(out check)).Named(id);
}
