using Zumi.Engine.Particles;
using Zumi.Game.Presentation.House.Rooms;

namespace Zumi.Game.Care.Wardrobe.OnPet;

/// <summary>At home the pet sparkles as it is dressed, and undresses for the bath and the bed.</summary>
internal static class HouseOutfit
{
    [HousePiece]
    public static void Dressing(HouseSet house)
    {
        var sparkles = new ParticleEmitter("effects/sparkle") { PlaysWhenEnabled = false };
        var view = house.PetModel.Get<ZumiCustomizationView>();
        view.FollowsContext = true;
        view.Particles = new CustomizationPlacementParticles { ParticleSystem = sparkles };
        house.PetModel.Add(new Node("PlacementParticles", sparkles, view.Particles));
    }
}
