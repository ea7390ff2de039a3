/*
 * Builds the screen of a shop, for which a subclass supplies only the item type, title, colour and
 * row height. Content first makes the two cabinets, the basket and the flight, then the
 * ItemStorePopup from the components they give out, and last the page, whose back button needs
 * that popup. A cabinet gets one PurchaseItem for each slot in the stock's config, so the number
 * of rows follows the config. Goods, prices and quantities come later, when the enabled popup
 * calls ShelfView.Fill.
 */
using Zumi.Game.Care.Wishes;
using Zumi.Game.Pet.Items;
using Zumi.Game.Presentation.Badges;
using Zumi.Game.Presentation.Feedback.Flights;
using Zumi.Game.Presentation.Hud;
using Zumi.Game.Presentation.Identifiers;
using Zumi.Game.Presentation.Widgets;

namespace Zumi.Game.Pet.Shop.Screens;

/// <summary>A shop: two cabinets of shelves over a basket. Its object ids begin with "Store_" and the kind of item.</summary>
public abstract class ItemStoreScene(ItemType itemType, string titleKey, Color color, float rowHeight) : PopupScene
{
    private const int SlotsInARow = 3;
    private const float HeaderHeight = 112;
    private const float PlankHeight = 96;

    /// <summary>
    /// Offsets from the basket's centre in the order in which goods appear: the lower row from the
    /// middle outwards, then the upper row. The length of this list is also the number of goods the
    /// basket can show.
    /// </summary>
    private static readonly Vector2[] BasketPlaces =
    [
        new(0, 44), new(-84, 40), new(84, 40), new(-164, 34), new(164, 34),
        new(-44, 78), new(44, 78), new(-128, 70), new(128, 70),
    ];

    protected override bool IsFullScreen => true;

    private ShopStockConfig Stock => ShopStock.ConfigOf(itemType);

    protected override Node Content()
    {
        var everyday = Cabinet(ShopStockShelfType.LowQualityItems, "shop_shelf_everyday", Palette.Wood, out var low);
        var fancy = Cabinet(ShopStockShelfType.HighQualityItems, "shop_shelf_fancy", Palette.Special, out var high);
        var basket = Basket(out var contents);
        var flight = Flight.Of("icons/basket", ItemsBasketFiller.EffectId, basket).Out(out CurrencyToHudFeedbackEffect effect);
        var popup = new ItemStorePopup
        {
            ItemType = itemType,
            Shelves = new[] { low, high }.ToDictionary(shelf => shelf.ShelfType),
            ItemBasketFiller = basket.Add(new ItemsBasketFiller { CurrencyToHud = effect, ItemsInBasket = contents }),
            OnBuyedTutorialObject = basket.Add(Id("Bought")),
        };

        var page = Kit.Page(titleKey, color, popup.OnBackButtonClick, everyday, fancy, Kit.Space(), basket).InHeader(TopBar.CoinPill());
        page.Child("Body").Gap(22);
        page.Child("Header/Back").With(new BackKeyButtonOverload(), Id("Back"));
        var news = new ClearBadgeNotificationType { BadgeTypes = [itemType == ItemType.Food ? BadgeType.FoodItem : BadgeType.SoapItem] };
        return new Node("Store", popup, news, page, WishBubbles.InShop(itemType), flight).Stretched();
    }

    private static Node Basket(out Image[] contents)
    {
        Node[] goods = [.. BasketPlaces.Select(place => Kit.Picture("", 112).Named("Good").Pinned(Anchor.Center, place.X, place.Y - 22))];
        contents = [.. goods.Select(good => good.Get<Image>())];
        // Goods are added between the back and the front of the basket, so that they seem to lie
        // inside it. They go in reversed, which puts the first, lower goods in front of the later,
        // upper ones, while contents keeps the filling order.
        return new Node("Basket", new FeedbackShake { Strength = .08f }, Wicker("basket-back"))
            .With([.. Enumerable.Reverse(goods)]).With(Wicker("basket-front")).Sized(520, 240);

        static Node Wicker(string part) => Kit.Picture($"items/shop/{part}").Stretched();
    }

    /// <summary>
    /// In the food shop "Back" becomes Store_Food_Back, and the buy button of the first everyday
    /// slot Store_Food_Everyday0_Buy.
    /// </summary>
    private ObjectIdentifier Id(string part) => new($"Store_{itemType}_{part}");

    private Node Cabinet(ShopStockShelfType shelf, string nameKey, Color wood, out ShelfView view)
    {
        var isEveryday = shelf == ShopStockShelfType.LowQualityItems;
        var name = isEveryday ? "Everyday" : "Fancy";
        Node[] slots = [.. Stock.SlotsOf(shelf).Select((_, index) => Slot(name, index))];
        var counter = Kit.Amount("icons/clock", "", 42).Named("Timer").Out(out Label timer);
        // Starts hidden; ShelfView.UpdateAdGroup swaps it with the countdown once no slot has any
        // quantity left.
        var restock = Kit.AdButton("shop_restock", null, "shop_restock", ButtonHierarchy.Tiny, isEveryday ? "low-quality" : "high-quality");
        var header = Kit.Row(Kit.Heading(nameKey).Lines(1), Kit.Space(), counter, restock.Hidden()).Named("Heading")
            .FullWidth(36).Tall(HeaderHeight).At(Anchor.Top);
        // Rows of three in slot order, so 5 slots give a row of three and a row of two. Indexes 1
        // and 4 are thereby the middle of the first two rows, and PurchaseItem.PictureOf counts on
        // that when it picks a picture.
        Node[] shelves = [.. slots.Chunk(SlotsInARow).Select(row => Plank(row, wood))];
        var locked = Kit.Column(
                Kit.Picture("icons/lock", rowHeight * .5f),
                Kit.Heading("popup_shop_locked_items", Stock.MinZumiLevelToUnlockHighQualityItems).Named("UnlocksAt").Wide(860))
            .Named("Locked").Gap(14).Pinned(Anchor.Center, y: PlankHeight / 2).Hidden();

        // PurchaseItems must keep the order of the config's slots, because ShelfView.Fill pairs
        // them with the stock items by index.
        view = new ShelfView
        {
            ItemType = itemType,
            ShelfType = shelf,
            PurchaseItems = [.. slots.Select(slot => slot.Get<PurchaseItem>())],
            Timer = timer,
            CounterGroup = counter,
            RewardedAdButton = restock.Get<RewardedAdButton>(),
            HeaderGroup = header,
            LockedItemsGroup = locked,
            Planks = [.. shelves.Select(row => row.Child("Plank"))],
        };
        var back = new Plate { Color = isEveryday ? Palette.Panel : Palette.Lilac.Paled(), Corner = 48 };
        // The top padding equals the header's height and keeps the first row clear of the header,
        // which is anchored to the top.
        return Kit.Column(back, view, header, locked).With(shelves)
            .Named(name).Gap(0).Padded(new Insets(0, HeaderHeight, 0, 0)).FullWidth();
    }

    /// <summary>
    /// The plank comes before the row of slots, so that goods and price buttons are laid over it.
    /// </summary>
    private Node Plank(Node[] slots, Color wood) => new Node(
        "Shelf",
        new Node("Plank", new Plate { Color = wood, Corner = 30, Lip = 14 }).FullWidth(-12).Tall(PlankHeight).At(Anchor.Bottom),
        Kit.Row(slots).Gap(16)).FullWidth().Tall(rowHeight);

    private Node Slot(string shelf, int index)
    {
        // The goods take the height that the row leaves above the plank, up to 270. A rowHeight of
        // 360 gives 360 - 96 - 26 = 238.
        var size = MathF.Min(rowHeight - PlankHeight - 26, 270);
        // Half the size is added because the offset is that of the picture's centre. With a size
        // of 238 it is 96 - 10 + 119 = 205, so the lower edge rests at 86, a little below the
        // plank's top.
        var goods = Kit.Picture(out var image, size).Named("Goods").Clickable().Pinned(Anchor.Bottom, y: PlankHeight - 10 + (size / 2));
        var count = Kit.Chip(Kit.Text(out var quantity, size: 42), Palette.Info).Named("Quantity").Pinned(Anchor.Bottom, 100, PlankHeight + 46);
        var buy = Kit.PriceButton(0, size: ButtonHierarchy.Tiny).Wide(230).Out(out Label price)
            .With(new BlockButtonByAction { BlockerAction = BlockerAction.ShopButtons }, Id($"{shelf}{index}_Buy"));
        var contents = new Node(
            "Contents",
            new Node("Display", goods).Stretched(),
            count,
            Kit.Group("Price", buy).Pinned(Anchor.Bottom, y: 52),
            Kit.Tag("shop_sold_out", Palette.Muted).Named("SoldOut").Pinned(Anchor.Bottom, y: 54)).Stretched();
        var animator = new Animator("items/shop/slot");
        // The delay grows with the index so that the slots of a cabinet enter one after another:
        // .1 seconds for slot 0, .4 for slot 5.
        return new Node($"Slot{index}", animator, contents).Sized(300, rowHeight).With(new PurchaseItem
        {
            Animator = animator,
            ItemImage = image,
            ItemImageButton = goods.Get<AwaitableButton>(),
            BuyButton = buy.Get<AwaitableButton>(),
            Price = price,
            ItemQuantity = quantity,
            Contents = contents,
            InitialDelay = .1f + (.06f * index),
        });
    }
}
