namespace Zumi.Minigames.StackTower.Skins;

/// <summary>The skin shop's page and the question that lies over it, both hidden at first.</summary>
public sealed class ShopScreens
{
    public const string CashIcon = "minigames/stack-tower/cherry";

    private readonly Node offer;
    private readonly Node refusal = Kit.Column(Kit.Heading("stack_no_cash").Wide(680), Kit.Paragraph("stack_cash_hint")).FullWidth();

    public ShopScreens(IEnumerable<ShopItem> items, Action onBack, Action onBuy)
    {
        SkinsShop = Kit.Page("stack_skins", Palette.Cheek, onBack, Kit.Scroll(Kit.Grid(2, [.. items.Select(item => item.Node)])))
            .InHeader(Kit.Pill(CashIcon, out var cashText, 220).Named("Cash")).Named("SkinsShop").Hidden();
        SkinsShop.Tree(includeInactive: true).First(node => node.Name == "Back").Add(new BackKeyButtonOverload());
        CashText = cashText;
        offer = Kit.Column(Kit.Heading("stack_buy_skin").Wide(680), Kit.Button("stack_buy", ButtonType.Confirm, onBuy));
        var cancel = Kit.Button("stack_not_now", ButtonType.Neutral, CloseModal).With(new BackKeyButtonOverload());
        BuyPopUp = Kit.Dim().Named("BuyPopUp").With(Kit.Panel("stack_skins", Kit.Hero(CashIcon), offer, refusal, cancel)).Hidden();
        Root = Kit.Canvas("Shop", SortingLayer.Foreground, 1, SkinsShop, BuyPopUp);
    }

    public Node Root { get; }

    public Node SkinsShop { get; }

    public Node BuyPopUp { get; }

    public Label CashText { get; }

    public void OpenCostPopUp(bool hasSufficientCash)
    {
        (offer.Active, refusal.Active) = (hasSufficientCash, !hasSufficientCash);
        BuyPopUp.Active = true;
    }

    public void CloseModal() => BuyPopUp.Active = false;
}
