using Zumi.Game.Care.Mess;
using Zumi.Game.Care.Sleep;
using Zumi.Game.Care.Wardrobe;
using Zumi.Game.Pet.Energies;
using Zumi.Game.Pet.Items;
using Zumi.Game.Pet.Shop;
using Zumi.Game.Pet.Shop.Screens;
using static Zumi.Game.Presentation.House.HouseContextEnum;

namespace Zumi.Dev.Journeys.Game;

internal sealed partial class Weeks
{
    private static readonly string[] Hats = ["x_hat_small_party", "x_hat_big_straw", "x_hat_big_beanie", "x_hat_big_chef", "x_hat_small_cherries"];

    /// <summary>Feeds, bathes, lets it rest, plays with it and tidies, as the pet's bars ask.</summary>
    public void CareRound()
    {
        if (player.Context == Bed)
        {
            Press("RoomBack");
            player.WaitForPet();
        }

        Tidy();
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

    /// <summary>In the shop of the close-up it is in: the offer that teaches most among those that it can pay for, from either shelf.</summary>
    private bool TryBuy()
    {
        var (type, shop) = player.Context == KitchenTable ? (ItemType.Food, FoodStoreScene.Name) : (ItemType.Soap, SoapStoreScene.Name);
        var offers = new[] { ShopStockShelfType.LowQualityItems, ShopStockShelfType.HighQualityItems }
            .Where(shelf => Pantry.ShopStock.IsOpen(type, shelf))
            .SelectMany(shelf => Pantry.ShopStock.GetStockItems(type, shelf).Select((offer, index) => (Shelf: shelf, Index: index, Offer: offer)))
            .Where(each => each.Offer is { Quantity: > 0 } offer && offer.Cost <= Coins)
            .OrderByDescending(each => each.Offer!.Item.ExperienceValue * each.Offer.Quantity).ToList();
        if (offers.Count == 0)
        {
            return false;
        }

        var (shelf, index, offer) = offers[0];
        player.OpenShop();
        Press($"{(shelf == ShopStockShelfType.LowQualityItems ? "Everyday" : "Fancy")}/Slot{index}/Buy");
        player.WaitUntil(() => offer!.Quantity == 0, within: 2, "the purchase");
        bought.Add(offer!.Item.ItemId);
        Count($"bought {type}".ToLowerInvariant());
        Press("Store/Header/Back");
        player.WaitUntilClosed(shop);
        return true;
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

    /// <summary>Buys the next hat on its list once it can spare the coins for it, and wears it.</summary>
    private void Dress()
    {
        var wardrobe = ZumiCustomization.Current;
        var hat = Hats.FirstOrDefault(hat => !wardrobe.IsItemBought(hat));
        if (hat is null || Coins < wardrobe.GetItemPrice(hat) + 150 || !wardrobe.IsItemUnlocked(hat))
        {
            return;
        }

        OpenWardrobe();
        Press($"Categories/{wardrobe.FindCategoryOf(hat)!.Id}");
        Press($"Items/{hat}");
        Press($"Items/{hat}/Buy");
        Press("Confirmation/Buy");
        player.Wait(1);
        bought.Add(hat);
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
