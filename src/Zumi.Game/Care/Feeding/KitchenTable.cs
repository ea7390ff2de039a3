/*
 * Builds the feeding scene around the house's table and connects it to FeedingMinigame. The tray,
 * the mouth trigger and the solid miss targets share one activity node, which starts inactive and
 * is switched by KeepOpenUnderShop. The tray's controls go to the HUD separately.
 */
using Zumi.Game.Care.Tray;
using Zumi.Game.Pet.View;
using Zumi.Game.Presentation.House;
using Zumi.Game.Presentation.House.Rooms;
using Zumi.Game.Presentation.Identifiers;

namespace Zumi.Game.Care.Feeding;

/// <summary>Lays the kitchen table: the tray, the pet's mouth, and what a stray throw can hit.</summary>
internal static class KitchenTable
{
    private const HouseContextEnum Context = HouseContextEnum.KitchenTable;

    [HousePiece]
    public static void Lay(HouseSet house)
    {
        var table = house.Part("Table");
        // The activity node is placed at the table's position, so the pet's point is made relative
        // to it.
        var seat = house.PetPoint(Context).Position - table.Position;
        var tray = new TraySet("Feeding", spacing: .74f, FoodView.Middle);
        var mouth = new Node("MouthReceiver", new SphereCollider { Radius = .12f, IsTrigger = true }, new FoodReceiver())
            .With(new ObjectIdentifier("Feeding_Mouth"))
            .At(seat + new Vector3(0, .8f, -.62f));
        var ring = new SpriteRenderer { Sprite = Content.Load<Sprite>("care/target"), Size = new Vector2(.85f) };
        // Only the ring starts inactive: SetHeld shows it while a food is held, whereas the target
        // node itself tells whether the pet would eat.
        var target = mouth.Add(new Node("FeedingTarget", new Node("Ring", ring, new Animator("animators/pulse")) { Active = false }));
        var feeding = new FeedingMinigame
        {
            Tray = tray,
            ZumiView = house.PetModel.Get<ZumiEntityView>(),
            Mouth = mouth,
            FeedingTarget = target.At(0, 0, -.4f),
            FoodTouchedTutorial = house.Add(new ObjectIdentifier("foodTouchedTutorial")),
            FoodRecievedTutorial = house.Add(new ObjectIdentifier("foodRecievedTutorial")),
        };
        tray.ShopAsked += feeding.OpenShopPopup;

        var activity = new Node("Feeding", feeding, tray.Root.At(0, 1, -.42f), mouth, MissTargets(seat)) { Active = false };
        // The activity survives a visit to the shop; the controls below are tied to the kitchen
        // table alone.
        house.Add(new KeepOpenUnderShop(house.Add(activity.At(table.Position)), Context));
        house.Hud.Activity.Add(house.OnlyIn(new Node("FeedingHud", tray.Controls).Stretched(), Context));
    }

    /// <summary>
    /// The mouth's centre lies about .73 from the head's, inside its .75 radius, so the .12 mouth
    /// trigger sticks out by roughly .1. The cloth's top is at .93, just under the tray at 1.
    /// </summary>
    private static Node MissTargets(Vector3 seat) => new(
        "MissTargets",
        Solid("Floor", new BoxCollider { Center = new Vector3(0, -.5f, 0), Size = new Vector3(30, 1, 30) }),
        Solid("Wall", new BoxCollider { Center = new Vector3(0, 5, 4.1f), Size = new Vector3(30, 10, 1) }),
        Solid("Counter", new BoxCollider { Center = new Vector3(0, .73f, 3.15f), Size = new Vector3(8, 1.46f, 1) }),
        Solid("Cloth", new BoxCollider { Center = new Vector3(0, .83f, 0), Size = new Vector3(2.3f, .2f, 1.6f) }),
        Solid("Head", new SphereCollider { Center = seat + new Vector3(0, .9f, .1f), Radius = .75f }));

    /// <summary>
    /// With MissTarget set, the receiver ignores trigger entries, so an aimed food, which flies as
    /// a trigger, passes without counting as a hit.
    /// </summary>
    private static Node Solid(string name, Collider collider) =>
        new(name, collider, new FoodReceiver { MissTarget = true }) { Layer = Layers.IgnoreRays };
}
