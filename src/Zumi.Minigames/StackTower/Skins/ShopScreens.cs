/*
 * Builds the shop's node tree once in the constructor, and afterwards only switches parts on and
 * off or refills them. SkinsShop holds the cards in a grid, and BuyPopUp holds both an offer and a
 * refusal, of which OpenCostPopUp shows one. Buying, going back and the cash text are left to
 * SkinsShopManager, which passes in the callbacks and writes to CashText.
 */
namespace Zumi.Minigames.StackTower.Skins;

/// <summary>The skin shop's page and the question that lies over it, both hidden at first.</summary>
public sealed class ShopScreens
{
    public const string CashIcon = "minigames/stack-tower/cherry";

    private readonly Node offer;
    private readonly Node refusal;
    private readonly Image swatch;
    private readonly Label price;
    private readonly Slider savings;
    private readonly Label savingsText;

    public ShopScreens(IEnumerable<ShopItem> items, Action onBack, Action onBuy)
    {
        SkinsShop = Kit.Page("stack_skins", Palette.Cheek, onBack, Kit.Scroll(Kit.Grid(2, [.. items.Select(item => item.Node)])))
            .InHeader(Kit.Pill(CashIcon, out var cashText, 220).Named("Cash")).Named("SkinsShop").Hidden();
        // The page is already hidden here, so the search must include inactive nodes. First throws
        // if the page has no node named Back.
        SkinsShop.Tree(includeInactive: true).First(node => node.Name == "Back").Add(new BackKeyButtonOverload());
        CashText = cashText;
        offer = Kit.Column(Kit.Heading("stack_buy_skin").Wide(680), Kit.Button("stack_buy", ButtonType.Confirm, onBuy));
        // Kit.Bar fills the savings fields through its out arguments while the tree is built, as
        // the chip below does for the price.
        refusal = Kit.Column(
            Kit.Heading("stack_no_cash").Wide(680),
            Kit.Row(Kit.Picture(CashIcon, 72), Kit.Group("Savings", Kit.Bar(out savings, out savingsText, Palette.Alert, 64)).Sized(440, 64)).Gap(16),
            Kit.Paragraph("stack_cash_hint")).FullWidth();
        var skin = Kit.Picture(out swatch, 240).Change<Image>(image => image.Corner = 40)
            .With(Kit.Chip(Kit.Amount(CashIcon, "", 48).Out(out price), Palette.Special).Pinned(Anchor.Bottom, y: -30));
        var cancel = Kit.Button("stack_not_now", ButtonType.Neutral, CloseModal).With(new BackKeyButtonOverload());
        BuyPopUp = Kit.Dim().Named("BuyPopUp").With(Kit.Panel("stack_skins", Kit.Hero(skin, Palette.Cheek), offer, refusal, cancel)).Hidden();
        Root = Kit.Canvas("Shop", SortingLayer.Foreground, 1, SkinsShop, BuyPopUp);
    }

    public Node Root { get; }

    public Node SkinsShop { get; }

    public Node BuyPopUp { get; }

    public Label CashText { get; }

    /// <summary>Asks about one skin: shows it with its price, and how far the cherries are from it when they do not reach.</summary>
    public void OpenCostPopUp(SkinItemData skin, float cash)
    {
        bool hasSufficientCash = skin.Cost <= cash;
        (offer.Active, refusal.Active) = (hasSufficientCash, !hasSufficientCash);
        (swatch.Sprite, swatch.Color, price.Text) = (skin.Texture, skin.Tint, $"{skin.Cost:0}");
        // A cost of 20 with 5 in cash fills a quarter of the bar. A free skin counts as full,
        // which avoids dividing by zero.
        savings.SetWithoutNotifying(skin.Cost > 0 ? MathF.Min(1, cash / skin.Cost) : 1);
        savingsText.Text = $"{cash:0} / {skin.Cost:0}";
        BuyPopUp.Active = true;
    }

    public void CloseModal() => BuyPopUp.Active = false;
}
