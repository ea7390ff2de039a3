/*
 * Builds the node tree of the rewards popup and hands its parts to RewardsPopup, which does the
 * showing. Of the four stages, only the gift starts visible; the coin counter, experience counter
 * and item card start hidden, as do both backdrops and the reason. The counters are linked to the
 * popup by its public effect and value ids, not by references, so both sides must use the same
 * constants.
 */
using Zumi.Game.Presentation.Feedback.Displays;
using Zumi.Game.Presentation.Feedback.Flights;

namespace Zumi.Game.Progression.Rewards;

/// <summary>A stage with a banner, on which each reward has its moment.</summary>
[Popup(RewardsService.RewardsPopupName)]
public sealed class RewardsPopupScene : PopupScene
{
    protected override Node Content() => new Node(
        "Rewards",
        Cover(),
        Kit.Backdrop(Palette.Special).Hidden().Out(out Node generic),
        Kit.Backdrop(Palette.Reward).Hidden().Out(out Node ranking),
        Kit.Rays(Palette.Reward.WithAlpha(.55f), 1300).Pinned(Anchor.Center, 0, 60),
        Kit.Ribbon("rewards_title", Palette.Special).Pinned(Anchor.Center, 0, 580),
        Kit.Title("").FontSize(56).Wide(900).Named("Reason").Pinned(Anchor.Center, 0, 420).Hidden().Out(out Node reason),
        Kit.Picture("icons/gift", 420).Named("Intro").Pinned(Anchor.Center, 0, 60).With(new Animator("rewards/gift")).Out(out Node intro),
        Coins(out var coinAmount).Out(out Node coins),
        Experience(out var xpAmount).Out(out Node experience),
        ItemCard().Out(out Node item))
        .Stretched()
        .With(new RewardsPopup
        {
            Intro = intro,
            Reason = reason,
            CoinGroup = coins,
            CoinAmountText = coinAmount,
            ExperienceGroup = experience,
            XpAmountText = xpAmount,
            GenericPattern = generic,
            RankingPattern = ranking,
            ItemGroup = item.Get<Animator>(),
            ItemBackground = item.Child("Tile").Get<Plate>(),
            ItemKindIcon = item.Child("Kind").Get<Image>(),
            ItemIcon = item.Child("Item").Get<Image>(),
            ItemAmountText = item.Child("Amount").Get<Label>(),
            ItemName = item.Child("Name").Get<Label>(),
        });

    // Whatever popup or results lie beneath are covered whole, so that neither their numbers nor their buttons show through the prize.
    private static Node Cover() => new Node(
        "Cover",
        new Image { Color = Color.Blend(Palette.Special, Palette.Ink, .55f), BottomColor = Color.Blend(Palette.Special, Palette.Ink, .8f), BlocksPointer = true })
        .Stretched();

    private static Node Coins(out Label amount)
    {
        // Shows the balance, while the amount label shows the prize: for 120 coins and a reward of
        // 50, the purse goes from 120 to 170 and the label reads 50. The popup feeds it through
        // CoinsValueId.
        var purse = Kit.Pill("icons/coin", out var balance, 380)
            .With(new FeedbackValueText { ValueId = RewardsPopup.CoinsValueId, ValueText = balance, TextFormat = "{0:N0}" }, new FeedbackShake());
        // The coins fly to the purse's icon, so the lookup depends on the pill naming that child
        // Icon.
        return Counter("Coins", "icons/coins", out amount, purse, Flight.Coins(RewardsPopup.CoinsEffectId, purse.Child("Icon")));
    }

    private static Node Experience(out Label amount)
    {
        // The slider follows XpValueId, which the popup starts at the share from before the
        // reward.
        var bar = Kit.Row(Kit.Picture("icons/xp", 130).Out(out Node star), Kit.Bar(out var slider, Palette.Special, 68).Wide(520))
            .With(new FeedbackValueSliderFill { ValueId = RewardsPopup.XpValueId, ImageFill = slider });
        return Counter("Experience", "icons/xp", out amount, bar, Flight.Experience(RewardsPopup.XpEffectId, star.With(new FeedbackShake())));
    }

    /// <summary>
    /// Total and flight belong to the same hidden node as the amount, so one switch of Active
    /// brings up the whole stage.
    /// </summary>
    private static Node Counter(string name, string icon, out Label amount, Node total, Node flight) => new Node(
        name,
        Kit.Column(Kit.Hero(icon, 400), Kit.Text(out amount, size: 150).Outlined().Named("Amount"))
            .Pinned(Anchor.Center, 0, 0).With(new Animator("animators/pop")),
        total.Named("Total").Pinned(Anchor.Center, 0, -520),
        flight).Stretched().Hidden();

    /// <summary>
    /// Content finds the parts by the names given here, so a renamed part must be renamed there
    /// too. The empty picture and texts, and the hunger icon, are only starting values: ShowCard
    /// fills them before the card is made visible.
    /// </summary>
    private static Node ItemCard() => Kit.Card(
            Kit.Tile(Kit.Picture("", 400).Named("Item"), Palette.Cheek, 520),
            Kit.Text("", 56).Named("Name").Wide(520).Tall(90),
            Kit.Picture("icons/hunger", 130).Named("Kind").Pinned(Anchor.TopLeft, 30, -30),
            Kit.Chip(Kit.Text("", 80).Named("Amount"), Palette.Go).AtLeast(130).Tall(130).Pinned(Anchor.TopRight, -30, -30))
        .Named("Items").Pinned(Anchor.Center, 0, -100).With(new Animator("rewards/item")).Hidden();
}
