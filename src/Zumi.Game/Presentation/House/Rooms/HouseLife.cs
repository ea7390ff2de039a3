/*
 * Adds steam, a paddling duck, a playing arcade screen and door effects to parts of the house
 * model. Door reads the TapGesture from the door part, so the piece that makes the door tappable
 * has to come before it.
 */
using Zumi.Engine.Particles;
using Zumi.Game.Presentation.Animations;
using Zumi.Game.Presentation.Gestures;
using Zumi.Game.Presentation.House.Reactions;
using Zumi.Game.Presentation.Intro;
using Zumi.Game.Presentation.Widgets;

namespace Zumi.Game.Presentation.House.Rooms;

/// <summary>What moves and sounds in the house by itself.</summary>
internal static class HouseLife
{
    [HousePiece(-80)]
    public static void Props(HouseSet house)
    {
        house.Part("Stove/Steam").Add(new ParticleEmitter("house/steam"));
        // The animator sits on the same node because the trigger is set on the node's own
        // Animator. Contexts other than Bathtub match no config and fire nothing.
        house.Part("Tub/Duck").With(
            new Animator("house/duck"),
            new AnimationTriggerByContext { ContextConfigs = [new(HouseContextEnum.Bathtub, "Paddle")] });

        // The arcade's screen plays its game to itself, frame by frame, as a cabinet waiting for a player does.
        var screen = house.Part("Arcade/Screen");
        // Made first, since the helper on the bone needs this animator.
        var star = house.Part("Arcade/Star").Add(new Animator("house/arcade-star"));
        var bone = screen.Add(new Node("Bone", new Animator("house/arcade-attract"), new AnimationTriggerHelper { Animator = star }));
        screen.Add(new ChangeSprites { TransformBone = bone, NumTilesX = 2, NumTilesY = 2 });
    }

    [HousePiece(-80)]
    public static void Door(HouseSet house)
    {
        var door = house.Part("Door");
        var sparkle = door.Add(new Node("Sparkle", new ParticleEmitter("house/door-sparkle")) { Active = false }.At(0, 1.7f, -.5f));
        door.Add(new DoorUnlockedEffects { DoorKnockParticle = sparkle, TapGesture = door.Get<TapGesture>() });
    }
}
