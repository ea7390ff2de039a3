using Zumi.Game.Characters.Balloons;
using Zumi.Game.Outside.Activities;
using Zumi.Game.Outside.Slots;
using Zumi.Game.Outside.Village;

namespace Zumi.Game.Characters.Villagers;

/// <summary>The people of the village: the forewoman by the building she works at, and the neighbours who walk its lanes.</summary>
public static class VillagerPieces
{
    private static readonly CharacterTemplate.Look Forewoman =
        new("outside/forewoman", "characters/forewoman-walk", "npc_forewoman_voice", "icons/hammer", BalloonHeight: 2.5f);

    private static readonly CharacterTemplate.Look Tortoise = new("characters/olmo", "characters/olmo-walk", "npc_olmo_voice", BalloonHeight: 3.3f, Scale: 1.6f);

    private static readonly CharacterTemplate.Look Owl = new("characters/pia", "characters/pia-walk", "npc_pia_voice", BalloonHeight: 3.6f, Scale: 1.55f);

    [VillagePiece]
    public static void Forewomen(VillageSet village)
    {
        var data = Data("forewoman");
        var activities = Services.Get<IOutsideActivitiesService>().GetAllActivityConfigs();
        var posts = new List<(ForewomanNPC, Node)>();
        OneForewoman? one = null;
        foreach (var slot in Services.Get<IWorldSlots>().GetAllSlotConfigs())
        {
            var post = village.Place(slot.SlotId + "Forewoman").Position;

            // She paces a step toward the middle of the village and back, and her balloons lean that way too, off her building's countdown.
            var inward = post.X > 0 ? -1 : 1;
            var aside = post + new Vector3(inward * 1.4f, 0, -.5f);
            WayPointsData[] routes = [new("Aside", [aside], 5), new("Post", [post], 6)];
            ForewomanNPC forewoman = null!;
            var hammer = Kit.IconButton("icons/hammer", ButtonType.Confirm, () => one!.Call(forewoman), size: 130).Named("Call");
            // On the building's own lot, under its sign, where no stall stands in front of it.
            var sign = village.Place(slot.SlotId).Add(VillageSet.SteadySign(hammer.Pinned(Anchor.Center)).Named(slot.SlotId + "Hammer").At(0, 2, -3.4f).Hidden());
            village.Add(CharacterTemplate.Build(village, slot.SlotId + "Forewoman", post, Forewoman, parts => forewoman = new ForewomanNPC
            {
                ExternalNpcData = data,
                BalloonSwitcher = parts.Balloons,
                Perception = parts.Perception,
                ExternalNpcMover = parts.Mover,
                NavMeshAgent = parts.Agent,
                NpcAnimator = parts.Animator,
                NpcWayPointsData = routes,
                SlotId = slot.SlotId,
                ActivityId = ForewomanNPC.ActivityFor(slot.SlotId, activities),
            }, balloonShift: inward * .9f));
            posts.Add((forewoman, sign));
        }

        one = village.Add(new OneForewoman { Posts = posts, FirstView = village.Place("FirstView") });
    }

    /// <summary>The level and coins along the top and the way home stay readable, whoever speaks, and so does the pet's face.</summary>
    [VillagePiece]
    public static void RoomForBalloons(VillageSet village)
    {
        village.TopBar.Root.Add(new KeepsBalloonsClear());
        village.Hud.FindChild("GoHome")?.Add(new KeepsBalloonsClear());
        village.PetModel.Add(new KeepsBalloonsOff());
    }

    [VillagePiece]
    public static void Neighbours(VillageSet village)
    {
        Walker(village, "Olmo", Tortoise, Data("olmo"), Routes(village, "Meadow", 4, 2));
        Walker(village, "Pia", Owl, Data("pia"), Routes(village, "Promenade", 3, 3));
    }

    private static void Walker(VillageSet village, string name, CharacterTemplate.Look look, ExternalNPCData data, WayPointsData[] routes) =>
        village.Add(CharacterTemplate.Build(village, name, routes[0].WaysPoints[0], look, parts => new ExternalNPC
        {
            ExternalNpcData = data,
            BalloonSwitcher = parts.Balloons,
            Perception = parts.Perception,
            ExternalNpcMover = parts.Mover,
            NavMeshAgent = parts.Agent,
            NpcAnimator = parts.Animator,
            NpcWayPointsData = routes,
        }));

    /// <summary>A round trip of the map in two halves, with the pause taken on entering each.</summary>
    private static WayPointsData[] Routes(VillageSet village, string route, float firstPause, float secondPause)
    {
        var points = village.Route(route);
        var half = (points.Length + 1) / 2;
        return [new($"{route}Out", points[..half], firstPause), new($"{route}Back", points[half..], secondPause)];
    }

    private static ExternalNPCData Data(string name) => BundleResources.LoadAsset<ExternalNPCData>(ExternalNPCData.Bundle, name)!;
}
