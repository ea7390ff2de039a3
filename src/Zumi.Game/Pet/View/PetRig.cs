/*
 * Assembles the parts that animate a pet model and hands them to one ZumiEntityView. The node must
 * already carry a ZumiModel and an AudioPlay, since both are fetched from it. The eyes and the
 * star emitter are each shared: they sit on the model, and the view holds the same instances to
 * steer them.
 */
using Zumi.Engine.Particles;
using Zumi.Game.Pet.Appearance;
using Zumi.Game.Presentation.House;
using Zumi.Game.Presentation.House.Movers;
using Zumi.Game.Presentation.House.Rooms;
using static Zumi.Game.Presentation.House.HouseContextEnum;

namespace Zumi.Game.Pet.View;

/// <summary>Brings a Zumi model to life, in the house or anywhere else: moods, dirt, eyes, fidgets and stars.</summary>
public static class PetRig
{
    /// <summary>
    /// Both ignore lists build on this one. The sleeping places and the arcade are added for audio
    /// only, so moods may still show there while hunger stays silent.
    /// </summary>
    private static readonly HouseContextEnum[] Activities =
        [KitchenTable, Bathtub, ItemShop, BedroomClothes, BedroomClothesItems, BedroomClothesItemsColors, PhotoBooth];

    /// <summary>Adds the view to a node made by <see cref="ZumiModel.Build"/>.</summary>
    public static ZumiEntityView Attach(Node petModel, MoveToTarget mover)
    {
        var model = petModel.Get<ZumiModel>();
        var eyes = new EyeDirection { LeftEye = model.LeftEye, RightEye = model.RightEye };
        var stars = new ParticleEmitter("pet/fun-stars");
        model.Animator.Attach(new RandomizedAnimationBreaker(), "Idle");
        // The stars start hidden; the view switches their node on with fun mode.
        petModel.With(eyes, new AnimationBreak(), new Node("Stars", stars).At(0, 1.1f, 0).Hidden());
        return petModel.Add(new ZumiEntityView
        {
            Model = model,
            MoveToTarget = mover,
            EyeDirection = eyes,
            StarParticles = stars,
            AudioPlay = petModel.Get<AudioPlay>(),
            ContextsToIgnoreAnimation = Activities,
            ContextsToIgnoreAudio = [.. Activities, Bed, BedroomSleep, BedroomPowerNap, HouseContextEnum.Arcade],
        });
    }

    [HousePiece(-80)]
    public static void InTheHouse(HouseSet house) => Attach(house.PetModel, house.Mover);
}
