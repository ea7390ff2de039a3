/*
 * Builds every configured slot in the village: a hidden model for the plot and for each level, a
 * building site with its signs, and the collider, obstacle and navigation patch around them. All
 * of it is handed to one WorldSlotView per place, which GeneratorPieces later looks up.
 */
using Zumi.Engine.Navigation;
using Zumi.Engine.Particles;
using Zumi.Game.Outside.Village;
using Zumi.Game.Presentation.Widgets;

namespace Zumi.Game.Outside.Slots;

/// <summary>Puts each slot's buildings on the place of its name.</summary>
internal static class SlotPieces
{
    /// <summary>
    /// The other distances derive from this: the obstacle reaches 3.2, the pet's spot lies 4.4 in
    /// front and the apron reaches 5. The spot must stay between the other two, outside the
    /// obstacle but on the apron.
    /// </summary>
    private const float Radius = 3;

    [VillagePiece(-80)]
    public static void Slots(VillageSet village)
    {
        foreach (var config in Services.Get<IWorldSlots>().GetAllSlotConfigs())
        {
            var place = village.Place(config.SlotId);
            var front = place.Add(new Node("Front").At(0, 0, -Radius - 1.4f));
            // The plot comes first, then the levels counted from 1. A slot "Mill" with two levels
            // gives Plot, Mill1 and Mill2, and each name must match a model in the bundle.
            // LevelViews keeps this order, so index 0 is the plot.
            Node[] levels = [Building("Plot"), .. config.LevelInfos.Select((_, index) => Building($"{config.SlotId}{index + 1}"))];
            var site = Site(config, out var level, out var timer);
            village.Destination(place, new BoxCollider { Center = new(0, 2, 0), Size = new(5.4f, 4, 5) }, front, 0).With(levels).With(
                site,
                VillageSet.Obstacle(Radius + .2f),
                new Node("Apron", new NavigationPatch { Outline = NavigationPatch.Circle(Radius + 2), Area = NavigationAreas.Activity }),
                new WorldSlotView
                {
                    SlotConfig = config,
                    LevelViews = [.. levels.Select(node => node.Get<WorldSlotLevelView>())],
                    Animator = site.Get<Animator>(),
                    UnlockLevelText = level,
                    ConstructionTimer = timer,
                });
        }
    }

    /// <summary>
    /// Only models with a part named Sails get the extra animator. The node starts hidden, so a
    /// building is not seen until something activates it.
    /// </summary>
    private static Node Building(string name)
    {
        var model = Model.Build($"{VillageScene.Bundle}/{name}");
        model.FindChild("Sails")?.Add(new Animator("village/sails"));
        return new Node(name, model.Named("Model"), new Animator("village/building"), new WorldSlotLevelView()).Hidden();
    }

    private static Node Site(WorldSlotConfig config, out Label level, out TimerBar timer)
    {
        // Takes the picture from the first level, so a slot needs at least one.
        var picture = config.LevelInfos[0].UnlockSprite;
        var padlock = Kit.Row(Kit.Picture("icons/lock", 72), Kit.Line("outside_level"), Kit.Text(out level, size: 52).Named("Number")).Gap(10);
        var countdown = Kit.Row(Kit.Picture("icons/hammer", 96), Kit.Countdown(out timer, Palette.Reward, 70).Wide(330)).Gap(8);
        var sign = VillageSet.SteadySign(
            new UiGroup { BlocksPointer = false },
            Kit.Bubble(Kit.Picture(picture, 150), padlock).Gap(4).Named("Locked").Pinned(Anchor.Center, y: 10).Scaled(.72f).Hidden(),
            countdown.Named("Building").Pinned(Anchor.Center, y: 60).Hidden(),
            Kit.Chip(Kit.Line("outside_new").FontSize(60), Palette.Alert).Named("New").Pinned(Anchor.Center, y: -20).Hidden());
        return new Node(
            "Site",
            new Animator("village/site"),
            Model.Build("village/Scaffold").Named("Scaffold").Hidden(),
            new Node("Dust", new ParticleEmitter("village/smoke")).At(0, 1, -1).Scaled(1.8f).Hidden(),
            new Node("Glitter", new ParticleEmitter("effects/twinkle")).At(0, 3, -2).Scaled(3).Hidden(),
            sign.At(0, 4.4f, -3));
    }
}
