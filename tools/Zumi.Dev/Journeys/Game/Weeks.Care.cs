using Zumi.Game.Care.Mess;
using Zumi.Game.Care.Sleep;
using Zumi.Game.Care.Wardrobe;
using Zumi.Game.Outside.Slots;
using Zumi.Game.Pet.Energies;
using Zumi.Game.Pet.Items;
using Zumi.Game.Pet.Shop;
using Zumi.Game.Pet.Shop.Screens;
using Zumi.Game.Progression.Levels;
using static Zumi.Game.Presentation.House.HouseContextEnum;

namespace Zumi.Dev.Journeys.Game;

internal sealed partial class Weeks
{
    /// <summary>What it keeps back for food and soap when it buys something to wear or to play.</summary>
    private const int Reserve = 150;

    /// <summary>How many bites it likes to have in the pantry at the start of a day, and at the start of a week, when it lays in food for the days ahead.</summary>
    private const int DayOfFood = 16, WeekOfFood = 40;

    /// <summary>What it can spend on what it wants, past what it needs: it saves for the next building that its level allows first.</summary>
    private static int Spare
    {
        get
        {
            var slots = Services.Get<IWorldSlots>();
            var level = Services.Get<ExperienceProgression>().GetCurrentLevel();
            var building = slots.GetAllSlotConfigs()
                .Select(config => config.LevelInfos.ElementAtOrDefault(slots.Persistence.GetLevel(config.SlotId) + 1)?.UnlockRequirements)
                .Where(next => next is not null && next.ZumiLevel <= level).Select(next => next!.Price).DefaultIfEmpty(0).Min();
            return Coins - Reserve - building;
        }
    }

    /// <summary>Feeds, bathes, lets it rest, plays with it and tidies, as the pet's bars ask.</summary>
    public void CareRound()
    {
        using var _ = As("care");
        if (player.Context == Bed)
        {
            Press("RoomBack");
            player.WaitForPet();
        }

        Tidy();
        if (visit == 0)
        {
            StockUp();
        }

        if (Need(EnergyType.Hunger) < 70)
        {
            Feed();
        }

        if (Need(EnergyType.Dirt) < 70)
        {
            Bathe();
        }

        if (Need(EnergyType.Tiredness) < 40 && visit < Visits.Length - 1)
        {
            Nap();
        }

        Go(Lobby);
        for (var poke = 0; poke < 5; poke++)
        {
            Settle();
            player.Poke();
            Count("poked");
        }

        Settle();
        Dress();
    }

    private void Feed()
    {
        for (var bite = 0; bite < 8 && Need(EnergyType.Hunger) < 95; bite++)
        {
            // A back key meant for a celebration that had just closed by itself leaves the table.
            if (player.Context != KitchenTable)
            {
                Go(KitchenTable);
            }

            Settle();
            if (Pantry.GetAllAvailable<FoodItem>().Count == 0 && !TryBuy())
            {
                break;
            }

            player.Feed();
            Count("fed");
        }

        Settle();
    }

    private void Bathe()
    {
        for (var tries = 0; tries < 2 && Need(EnergyType.Dirt) < 70; tries++)
        {
            Go(Bathtub);
            if (Pantry.GetAllAvailable<SoapItem>().Count == 0 && !TryBuy())
            {
                return;
            }

            player.Soap();
            Settle();
            if (player.Context == Bathtub)
            {
                player.Rinse();
                player.Wait(3);
                Count("bathed");
            }
        }

        Settle();
    }

    /// <summary>
    /// In the morning it fills the pantry for the day, or on a week's first morning for the days ahead, from the everyday shelf, which
    /// fills most for a coin, as far as it can keep its reserve: food comes before a building. A shelf that sells out first is filled
    /// again for an ad.
    /// </summary>
    private void StockUp()
    {
        var wanted = Day % 7 == 1 ? WeekOfFood : DayOfFood;
        if (FoodInPantry >= wanted || Coins < 2 * Reserve)
        {
            return;
        }

        using var _ = As("shop");
        Go(KitchenTable);
        player.OpenShop();
        while (FoodInPantry < wanted)
        {
            Restock(ItemType.Food);
            var everyday = Pantry.ShopStock.GetStockItems(ItemType.Food, ShopStockShelfType.LowQualityItems);
            var index = everyday.ToList().FindIndex(offer => offer is { Quantity: > 0 } && offer.Cost <= Coins - Reserve);
            if (index < 0)
            {
                break;
            }

            Buy(ShopStockShelfType.LowQualityItems, index, everyday[index]!);
            Count("stocked up");
        }

        Press("Store/Header/Back");
        player.WaitUntilClosed(FoodStoreScene.Name);
    }

    private static int FoodInPantry => (int)Pantry.GetAllAvailable<FoodItem>().Sum(food => Pantry.GetAmount(food.ItemId));

    private void Buy(ShopStockShelfType shelf, int index, ShopStockItem offer)
    {
        Press($"{(shelf == ShopStockShelfType.LowQualityItems ? "Everyday" : "Fancy")}/Slot{index}/Buy");
        player.WaitUntil(() => offer.Quantity == 0, within: 2, "the purchase");
        bought.Add(offer.Item.ItemId);
        Count($"bought {offer.ItemType}".ToLowerInvariant());
    }

    /// <summary>In the shop of the close-up it is in: the offer that teaches most among those that it can pay for, from either shelf.</summary>
    private bool TryBuy()
    {
        var (type, shop) = player.Context == KitchenTable ? (ItemType.Food, FoodStoreScene.Name) : (ItemType.Soap, SoapStoreScene.Name);
        if (Offers(type).Count == 0 && (restockedOn == Day || !Shelves(type).Any(shelf => IsSoldOut(type, shelf))))
        {
            return false;
        }

        using var _ = As("shop");
        player.OpenShop();
        Restock(type);
        var offers = Offers(type);
        if (offers.Count > 0)
        {
            var (shelf, index, offer) = offers[0];
            Buy(shelf, index, offer);
        }

        Press("Store/Header/Back");
        player.WaitUntilClosed(shop);
        return offers.Count > 0;
    }

    private static IEnumerable<ShopStockShelfType> Shelves(ItemType type) =>
        new[] { ShopStockShelfType.LowQualityItems, ShopStockShelfType.HighQualityItems }.Where(shelf => Pantry.ShopStock.IsOpen(type, shelf));

    private static bool IsSoldOut(ItemType type, ShopStockShelfType shelf) =>
        Pantry.ShopStock.GetStockItems(type, shelf).All(offer => offer is { Quantity: 0 });

    private static List<(ShopStockShelfType Shelf, int Index, ShopStockItem Offer)> Offers(ItemType type) =>
    [
        .. Shelves(type)
            .SelectMany(shelf => Pantry.ShopStock.GetStockItems(type, shelf).Select((offer, index) => (Shelf: shelf, Index: index, Offer: offer!)))
            .Where(each => each.Offer is { Quantity: > 0 } offer && offer.Cost <= Coins)
            .OrderByDescending(each => each.Offer.Item.ExperienceValue * each.Offer.Quantity),
    ];

    /// <summary>A shelf that has sold out takes an ad to fill again, once a day.</summary>
    private void Restock(ItemType type)
    {
        foreach (var shelf in Shelves(type))
        {
            var name = shelf == ShopStockShelfType.LowQualityItems ? "Everyday" : "Fancy";
            if (restockedOn != Day && IsSoldOut(type, shelf) && player.CanSee($"{name}/WatchAd/Available"))
            {
                restockedOn = Day;
                player.Tap($"{name}/WatchAd/Available");
                player.WatchAd();
                player.WaitUntil(() => Pantry.ShopStock.GetStockItems(type, shelf).Any(offer => offer is { Quantity: > 0 }), within: 3);
                Count("restocked for an ad");
            }
        }
    }

    /// <summary>A dream in bed, while it has a charge.</summary>
    private void Nap()
    {
        if (Pantry.GetAmount(PowerNapUI.ItemId) < 1)
        {
            return;
        }

        Go(Bed);
        Press("PowerNap");
        player.SolveDream();
        Count("dreamt");
        player.WaitUntil(() => player.Context == Bed, within: 5);
        player.WaitForPet();
        Press("RoomBack");
        Settle();
    }

    private void Tidy()
    {
        foreach (var room in new[] { Lobby, Bedroom, Bathroom, Kitchen })
        {
            if (Stage.All<MessyObjectGeneric>().Any(item => item.IsMessUp && item.MessyObjectVisual.Room == room))
            {
                Go(room);
                foreach (var item in Stage.All<MessyObjectGeneric>().Where(item => item.IsMessUp && item.MessyObjectVisual.Room == room).ToList())
                {
                    Press($"{item.Id}/Spot");
                    Count("tidied");
                }

                Settle();
            }
        }
    }

    /// <summary>Buys the newest thing to wear that it can spare the coins for, keeping enough for food and soap, and wears it.</summary>
    private void Dress()
    {
        var wardrobe = ZumiCustomization.Current;
        var item = wardrobe.GetAvailableItemsToBuy()
            .Where(item => item.Price > 0 && Spare >= item.Price)
            .OrderByDescending(item => item.ZumiLevel).FirstOrDefault();
        if (item is null)
        {
            return;
        }

        using var _ = As("wardrobe");
        OpenWardrobe();
        Press($"Categories/{wardrobe.FindCategoryOf(item.Id)!.Id}");
        Press($"Items/{item.Id}");
        Press($"Items/{item.Id}/Buy");
        Press("Confirmation/Buy");
        player.Wait(1);
        player.Expect(wardrobe.IsItemBought(item.Id), $"{item.Id} to be bought");
        bought.Add(item.Id);
        Count("dressed");
        Go(Lobby);
    }

    /// <summary>The daily gifts' button can hide the wardrobe's middle, so it is pressed where it shows.</summary>
    private void OpenWardrobe()
    {
        Go(Bedroom);
        var wardrobe = player.Sees("Bedroom/Wardrobe");
        var middle = player.PointOf("Bedroom/Wardrobe");
        var open = Enumerable.Range(0, 40).Select(step => middle + (Vector2.FromAngle(step * 75) * step * 12)).First(point =>
            !UiPointer.IsOverUi(point) && Probe.Ray(Camera.Main!.ScreenToRay(point), out var hit) && hit.Node.IsWithin(wardrobe));
        player.Tap(open);
        player.WaitUntil(() => player.Context == BedroomClothes, within: 3);
        player.WaitForPet();
        Settle();
    }
}
