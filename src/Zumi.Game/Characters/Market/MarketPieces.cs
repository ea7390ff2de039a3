using Zumi.Game.Characters.Balloons;
using Zumi.Game.Outside.Village;
using Zumi.Game.Presentation.Badges;
using Zumi.Game.Presentation.House.Rooms;

namespace Zumi.Game.Characters.Market;

/// <summary>The sellers of the market square, and the word at home that one of them is there with an offer.</summary>
public static class MarketPieces
{
    [VillagePiece]
    public static void Sellers(VillageSet village)
    {
        foreach (var stall in Content.LoadAll<MarketStall>(MarketStall.Bundle))
        {
            var spot = village.Place(stall.Place);
            var seller = Seller(village, stall);
            spot.Add(seller);
            spot.Add(new NpcSpawner { NpcObject = seller, ExternalNpc = seller.Get<ItemNPC>() });
        }
    }

    /// <summary>Over the front door, the picture of each seller who waits outside with an offer.</summary>
    [HousePiece(-79)]
    public static void AtHome(HouseSet house)
    {
        var stalls = Content.LoadAll<MarketStall>(MarketStall.Bundle).Select(stall => Shown(
            Kit.Picture(stall.BadgeIcon, 120), new BadgeNotificationView { Id = stall.Npc.NpcId, BadgeType = BadgeType.CustomizationSeller }, stall.Npc.NpcId));
        var tag = Shown(Kit.Tag("market_badge", Palette.Alert), new BadgeNotificationView { BadgeType = BadgeType.CustomizationSeller }, "Tag");
        var sign = Kit.InWorld(.5f, Kit.Column(Kit.Row([.. stalls]).Gap(4), tag).Gap(-14).Named("Sellers")).Sized(400);
        house.Part("Door").Add(sign.At(0, 3.3f, -.2f));
    }

    /// <summary>A holder that keeps its badge view enabled and shows what it holds while the badge is on.</summary>
    private static Node Shown(Node look, BadgeNotificationView view, string name)
    {
        view.OnActivate += () => look.Active = true;
        view.OnDeactivate += () => look.Active = false;
        return Kit.Group(name, look.Hidden()).With(view);
    }

    private static Node Seller(VillageSet village, MarketStall stall)
    {
        var data = stall.Npc;
        var balloons = VillageSet.Sign(BalloonTemplates.All(data.NpcNameKey, out var switcher).Pinned(Anchor.Center)).At(0, 2.6f, 0)
            .Change<Canvas>(canvas => canvas.SortingOrder++);
        var npc = new ItemNPC { ExternalNpcData = data, BalloonSwitcher = switcher, Pet = village.Pet, ItemsConfig = stall.Products, Voice = stall.Voice };
        var seller = new Node(
            data.NpcId,
            Model.Build(stall.Model).Named("Figure"),
            new Animator("characters/seller"),
            balloons,
            Badge(stall, npc).At(0, 2.3f, 0),
            npc,
            new MarketNPC { ItemNPC = npc }).Hidden();
        village.Destination(seller, new SphereCollider { Radius = 1.1f, Center = new Vector3(0, 1, 0) }, stopTarget: seller, distanceToStop: 2);
        return seller;
    }

    private static Node Badge(MarketStall stall, ItemNPC npc)
    {
        var look = new Node("Offer", new Plate { Color = Palette.Panel, Corner = 70, Lip = 8 }).Sized(140)
            .With(Kit.Picture(stall.BadgeIcon, 104).Pinned(Anchor.Center), Kit.Badge()).Hidden();
        var view = new BadgeNotificationView { Id = stall.Npc.NpcId, BadgeType = BadgeType.CustomizationSeller };
        return VillageSet.Sign(look, view, new SellerBadge { View = view, Seller = npc, Look = look });
    }
}
