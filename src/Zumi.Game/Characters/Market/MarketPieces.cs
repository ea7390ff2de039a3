using Zumi.Game.Characters.Balloons;
using Zumi.Game.Outside.Village;
using Zumi.Game.Presentation.Badges;
using Zumi.Game.Presentation.House;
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

    /// <summary>At home, the picture of each seller's stall while it waits with an offer.</summary>
    [HousePiece(21)]
    public static void AtHome(HouseSet house)
    {
        var stalls = Content.LoadAll<MarketStall>(MarketStall.Bundle).Select(stall =>
        {
            var look = Kit.Column(Kit.Picture(stall.BadgeIcon, 110), Kit.Tag("market_badge", Palette.Alert)).Gap(-12).Named(stall.Npc.NpcId);
            var view = new BadgeNotificationView { Id = stall.Npc.NpcId, BadgeType = BadgeType.CustomizationSeller };
            view.OnActivate += () => look.Child("Picture").Active = look.Child("Tag").Active = true;
            view.OnDeactivate += () => look.Child("Picture").Active = look.Child("Tag").Active = false;
            return look.With(view);
        });
        house.Hud.RightRail.Add(Kit.Column([.. stalls]).Named("Sellers").Gap(8));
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
