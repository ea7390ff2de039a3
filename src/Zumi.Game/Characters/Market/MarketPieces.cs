using Zumi.Game.Outside.Village;
using Zumi.Game.Outside.Walking;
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
            var seller = village.Add(Seller(village, stall).Hidden());
            village.Add(new Node(stall.Npc.NpcId + "Spawner", new NpcSpawner { NpcObject = seller, ExternalNpc = seller.Get<ItemNPC>() }));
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
        var route = stall.Route.ConvertAll(point => new Vector3(point.X, 0, point.Y));

        // It waits at its stall for a while, and takes a short stroll in front of it between customers.
        WayPointsData[] routes = [new("Stall", [route[0]], 8), new("Stroll", [.. route[1..]], 2)];
        var look = new CharacterTemplate.Look(stall.Model, "characters/seller", stall.Voice, stall.BadgeIcon, BalloonHeight: 3.6f, Scale: 1.5f);
        ItemNPC npc = null!;
        var seller = CharacterTemplate.Build(village, stall.Npc.NpcId, route[0], look, parts => npc = new ItemNPC
        {
            ExternalNpcData = stall.Npc,
            BalloonSwitcher = parts.Balloons,
            Perception = parts.Perception,
            ExternalNpcMover = parts.Mover,
            NavMeshAgent = parts.Agent,
            NpcAnimator = parts.Animator,
            NpcWayPointsData = routes,
            ItemsConfig = stall.Products,
        });
        return seller.With(Badge(stall, npc).At(0, 3.5f, 0), new MarketNPC { ItemNPC = npc });
    }

    private static Node Badge(MarketStall stall, ItemNPC npc)
    {
        // A tap on the badge does what a tap on the seller does: it calls the pet over to her offer.
        var look = new Node("Offer", new Plate { Color = Palette.Panel, Corner = 70, Lip = 8 }, new Button(() => npc.Node.Get<ZumiInteractionTarget>().CallZumi()))
            .Sized(140).With(Kit.Picture(stall.BadgeIcon, 104).Pinned(Anchor.Center), Kit.Badge()).Hidden();
        var view = new BadgeNotificationView { Id = stall.Npc.NpcId, BadgeType = BadgeType.CustomizationSeller };
        return VillageSet.SteadySign(look, view, new SellerBadge { View = view, Seller = npc, Look = look });
    }
}
