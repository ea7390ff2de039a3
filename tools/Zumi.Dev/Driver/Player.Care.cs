using Zumi.Game.Care.Bath;
using Zumi.Game.Care.Feeding;
using Zumi.Game.Care.Tray;
using Zumi.Game.Pet.Items;
using Zumi.Game.Pet.Shop.Screens;
using Zumi.Game.Pet.View;
using Zumi.Game.Presentation.House;

namespace Zumi.Dev.Driver;

public sealed partial class Player
{
    /// <summary>Where the mouth of the pet at the table is on the screen.</summary>
    public Vector2 Mouth => OnScreen(Stage.Find<FeedingMinigame>()!.Mouth.Position);

    private Vector2 PetBelly => OnScreen(Stage.Find<ZumiEntityView>()!.Node.PointToWorld(new Vector3(0, .7f, -.7f)));

    /// <summary>Scrolls the tray to an item, or takes any, and answers where to grab it.</summary>
    public Vector2 FindInTray(string? itemId, out string found)
    {
        var tray = Sees("Tray");
        WaitUntil(() => tray.AllBelow<TrayItemView>().Any(), within: 5, "an item in the tray");
        for (var turns = 0; turns <= tray.Children.Count; turns++)
        {
            if (tray.AllBelow<TrayItemView>().FirstOrDefault(view => view.Id == (itemId ?? view.Id)) is { } item)
            {
                found = item.Id;
                Sees($"Amounts/{found}");
                return OnScreen(item.Node.Get<SphereCollider>().Bounds.Center);
            }

            Tap("ScrollLeft");
            Wait(.4);
        }

        throw new JourneyFailedException($"The tray has no {itemId}.");
    }

    /// <summary>At the table or in the tub: opens its shop, and waits until the shelves are stocked.</summary>
    public void OpenShop()
    {
        var isFood = Context == HouseContextEnum.KitchenTable;
        Tap(isFood ? "FeedingControls/Shop" : "BathControls/Shop");
        WaitForScreen(isFood ? FoodStoreScene.Name : SoapStoreScene.Name);
        Wait(1);
    }

    /// <summary>At the table or in the tub: buys a slot of the everyday shelf, comes back, and answers the item's id.</summary>
    public string Buy(int slot = 0)
    {
        var type = Context == HouseContextEnum.KitchenTable ? ItemType.Food : ItemType.Soap;
        OpenShop();
        var offer = Services.Get<Inventory>().ShopStock.GetStockItems(type)[slot]!;
        Tap($"Everyday/Slot{slot}/Buy");
        WaitUntil(() => offer.Quantity == 0, within: 2, "the purchase");
        Tap("Store/Header/Back");
        WaitUntilClosed(type == ItemType.Food ? FoodStoreScene.Name : SoapStoreScene.Name);
        return offer.Item.ItemId;
    }

    /// <summary>At the table: flicks a food at the mouth and waits until the pet has finished with it.</summary>
    public void Feed(string? foodId = null)
    {
        var (inventory, food) = (Services.Get<Inventory>(), FindInTray(foodId, out var id));
        var before = inventory.GetAmount(id);
        Flick(food, Vector2.Lerp(food, Mouth, .7f));
        WaitUntil(() => inventory.GetAmount(id) < before, within: 3, $"the pet to eat the {id}");
        WaitUntil(() => Stage.Find<FeedingMinigame>() is not { IsChewing: true }, within: 5, "the end of the bite");
    }

    /// <summary>In the tub: rubs a soap over the pet until the shower comes in.</summary>
    public void Soap(string? soapId = null)
    {
        Press(FindInTray(soapId, out _));
        RubUntil(() => Stage.Find<Shower>()!.BathState == Shower.BathStateEnum.Shower);
        Release();
    }

    /// <summary>With a soap in hand: rubs the pet in circles.</summary>
    public void RubUntil(Func<bool> isDone)
    {
        for (var frame = 0; !isDone(); frame++)
        {
            Expect(frame < 20 / FrameSeconds, "rubbing to have its effect within 20 s");
            MoveTo(PetBelly + new Vector2(0, 80) + (Vector2.FromAngle(frame * 24) * 150));
        }
    }

    /// <summary>In the tub: soaps the pet, and turns the water on and off.</summary>
    public void Bathe(string? soapId = null)
    {
        Soap(soapId);
        Rinse();
    }

    /// <summary>In the tub, soaped: turns the water on and off.</summary>
    public void Rinse()
    {
        Wait(.7);
        Tap(PetBelly);
        Expect(Stage.Find<Shower>()!.IsWaterOn, "the water to run");
        Wait(1);
        Tap(PetBelly);
    }

    /// <summary>In a whole room: touches the pet's belly, and leaves the time that the next poke needs to count.</summary>
    public void Poke()
    {
        Tap(PetBelly);
        Wait(.7);
    }

    private static Vector2 OnScreen(Vector3 point) => Camera.Main!.WorldToScreen(point).XY;
}
