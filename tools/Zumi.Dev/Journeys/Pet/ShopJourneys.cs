/*
 * Buys from the food and soap shops as a player would, and checks the purse, the pantry and the
 * shelves after it. Most journeys start a save, go through OpenShop and tap a slot by its shelf
 * and index, while Slot reads the same place in the stock to learn its cost, item and quantity.
 * The shelf names differ between the two: Everyday on the screen is LowQualityItems in the stock,
 * and Fancy is HighQualityItems. Two save steps put coins and items into the ready saves.
 */
using Zumi.Game.Pet.Items;
using Zumi.Game.Pet.Shop;
using Zumi.Game.Pet.Shop.Screens;
using Zumi.Game.Presentation.House;
using Zumi.Game.Presentation.Localizing;
using Zumi.Game.Progression.Conditions;
using static Zumi.Game.Pet.Shop.ShopStockShelfType;

namespace Zumi.Dev.Journeys.Pet;

internal static class ShopJourneys
{
    private static Inventory Inventory => Services.Get<Inventory>();

    [SaveStep(Saves.Level10)]
    public static void SaveUpCoins(Player player) => Inventory.AddCoins(1200);

    /// <summary>
    /// Adds to the same save as VillageSaves.BuildEverything; neither step needs what the other has
    /// done.
    /// </summary>
    [SaveStep(Saves.Everything)]
    public static void FillThePantry(Player player)
    {
        Inventory.AddCoins(8500);
        Inventory.GetAll<Item>().ForEach(item => Inventory.AddItem(item.ItemId, 3));
    }

    [Journey]
    public static void ABoughtSlotIsPaidOnceAndStaysSoldOut(Player player)
    {
        player.Start(Saves.AfterTutorial);
        OpenShop(player, ItemType.Food);
        player.Sees("Fancy/UnlocksAt", "Fancy treats arrive at level 5");
        player.DoesNotSee("Fancy/Shelf/Plank", within: 0);
        player.Shot("food-shop-first");
        player.Bench("food-shop");
        var slot = Slot(ItemType.Food, LowQualityItems, 1);
        // What should be left and held afterwards, so it is worked out before the tap. Cost is for
        // the whole slot: three pieces at 60 take 300 coins to 240 and add three to the pantry.
        var (coins, owned) = (Inventory.GetCoins() - slot.Cost, Inventory.GetAmount(slot.Item.ItemId) + slot.Quantity);
        var purchases = 0;
        ConditionsEvents.OnShopItemBoughtEvent.Raised += (_, _) => purchases++;

        var button = player.Reach("Everyday/Slot1/Buy");
        player.Tap(button);
        // Tapping again at once must not buy again; the event count and the coins would both show
        // it.
        player.Tap(button);
        player.Hears("shop_item_purchased_");
        player.Sees("Store/Coins", (int)coins);
        player.Sees("Basket/Good");
        player.ExpectEqual(1, purchases);
        player.PressKey(Key.Back);
        player.WaitUntilClosed(FoodStoreScene.Name);
        player.ExpectEqual(HouseContextEnum.KitchenTable, player.Context);

        // Five minutes are too few for a restock, so the slot must still be sold out, now as read
        // from the save.
        player.Restart(after: TimeSpan.FromMinutes(5));
        player.ExpectEqual(coins, Inventory.GetCoins());
        player.ExpectEqual(owned, Inventory.GetAmount(slot.Item.ItemId));
        OpenShop(player, ItemType.Food);
        player.Sees("Everyday/Slot1/SoldOut");
    }

    [Journey]
    public static void AnEmptiedShelfIsRestockedByAnAd(Player player)
    {
        player.Start(Saves.Level10);
        OpenShop(player, ItemType.Soap);
        player.Shot("soap-shop");
        player.Bench("soap-shop");
        for (var index = 0; index < 3; index++)
        {
            // Checked before each purchase, because the ad may be offered only once the last of
            // the three slots is gone.
            player.DoesNotSee("Fancy/WatchAd");
            player.Tap($"Fancy/Slot{index}/Buy");
        }

        // An empty shelf shows the ad in place of its timer; the restock brings the timer back.
        player.DoesNotSee("Fancy/Timer");
        player.Wait(2);
        player.Shot("soap-shop-sold-out");
        player.Tap("Fancy/WatchAd/Available");
        player.WatchAd();
        player.Sees("Fancy/Timer");
        player.Sees("Fancy/Slot2/Buy");
        player.DoesNotSee("Fancy/WatchAd");
    }

    [Journey]
    public static void AnOpenShopFollowsItsClock(Player player)
    {
        player.Start(Saves.Level10);
        OpenShop(player, ItemType.Food);
        player.Tap("Everyday/Slot0/Buy");
        player.Tap("Everyday/Slot4/Buy");
        player.Wait(2);
        player.Shot("food-shop");
        // Kept from before the restock, to prove later that an outdated slot can no longer be
        // bought.
        var stale = Slot(ItemType.Food, LowQualityItems, 2);
        player.Tap("Everyday/Slot2/Goods");
        player.WaitForScreen(ItemInfoPopup.Name);

        // Carries the open shop past its restock. The details on show belong to the old stock, so
        // they must close by themselves, and the slot bought out above must be for sale again.
        player.MoveClock(TimeSpan.FromMinutes(31));

        player.WaitUntilClosed(ItemInfoPopup.Name);
        player.Expect(!Inventory.ShopStock.BuyStockItem(stale));
        player.Sees("Everyday/Slot0/Buy", Slot(ItemType.Food, LowQualityItems, 0).Cost);
    }

    [Journey]
    public static void DetailsSellOrExplainThatCoinsAreShort(Player player)
    {
        player.Start(Saves.Level10);
        Services.Get<ILocalization>().CurrentLanguage = "es";
        // Puts a known item in the slot, so that its title, its effects and its price can be
        // checked.
        Inventory.ShopStock.UpdateShelfItem(ItemType.Food, HighQualityItems, 0, Inventory.GetItem("pizza"));
        var pizzas = Slot(ItemType.Food, HighQualityItems, 0).Quantity;
        // Leaves exactly the price of the slot at 30 a pizza. With 2 pizzas and 1000 coins this
        // adds 60 - 1000 = -940, which leaves 60.
        Inventory.AddCoins((30 * pizzas) - (int)Inventory.GetCoins());
        OpenShop(player, ItemType.Food);

        player.Tap("Fancy/Slot0/Goods");
        player.Sees("ItemInfo/Title", $"{pizzas} x Pizza");
        player.Sees("ItemInfo/Dirt", "-5");
        player.DoesNotSee("ItemInfo/Tiredness");
        player.Wait(.6);
        player.Shot("item-info-es");
        // The point is taken once, so the second tap lands on the same spot even if the popup has
        // begun to close.
        var buy = player.PointOf("ItemInfo/Buy");
        player.Tap(buy);
        player.Tap(buy);
        player.WaitUntilClosed(ItemInfoPopup.Name);
        // One purchase empties the purse and gives one slot's worth; comparing both at once also
        // shows that the second tap bought nothing.
        player.ExpectEqual(((double)pizzas, 0.0), (Inventory.GetAmount("pizza"), Inventory.GetCoins()));
        player.Wait(1.5);
        player.Shot("food-shop-no-coins-es");

        // With no coins left, the same button must lead to the notice instead of a sale.
        player.Tap("Everyday/Slot0/Goods");
        player.Tap("ItemInfo/Buy");
        player.WaitUntilClosed(ItemInfoPopup.Name);
        player.Sees("Balance", 0);
        player.Wait(.6);
        player.Shot("not-enough-coins-es");
        player.PressKey(Key.Back);
        player.WaitUntilClosed(NotEnoughCurrencyPopup.Name);
        player.Tap("Store/Back");
        player.WaitUntilClosed(FoodStoreScene.Name);
    }

    [Journey]
    public static void TheShortPurseNoticeGoesAwayByItself(Player player)
    {
        player.Start(Saves.AfterTutorial);
        Inventory.AddCoins(-(int)Inventory.GetCoins());
        OpenShop(player, ItemType.Food);
        player.Tap("Everyday/Slot0/Goods");
        player.Tap("ItemInfo/Buy");
        player.WaitForScreen(NotEnoughCurrencyPopup.Name);
        // Brackets the moment of closing: were SecondsShown 5, the notice must still be open after
        // 4 seconds and be gone by 6.
        player.Wait(NotEnoughCurrencyScene.SecondsShown - 1);
        player.Expect(player.IsOpen(NotEnoughCurrencyPopup.Name), "the notice to stay long enough to be read");
        player.WaitUntilClosed(NotEnoughCurrencyPopup.Name, within: 2);
        player.Hears("popup_close");
        player.Expect(player.IsOpen(FoodStoreScene.Name) && !player.IsOpen(ItemInfoPopup.Name), "the shop to be back, without the details");
    }

    /// <summary>
    /// Reads the stock anew at each call, so a call after a restock gives the new slot. The index
    /// counts from 0 and must point at a filled slot, as an empty one would come back as null.
    /// </summary>
    private static ShopStockItem Slot(ItemType itemType, ShopStockShelfType shelf, int index) =>
        Inventory.ShopStock.GetStockItems(itemType, shelf)[index]!;

    private static void OpenShop(Player player, ItemType itemType)
    {
        // Food is sold at the kitchen table and the other item types at the bathtub, so the pet
        // must be there first.
        player.GoTo(itemType == ItemType.Food ? HouseContextEnum.KitchenTable : HouseContextEnum.Bathtub);
        player.OpenShop();
    }
}
