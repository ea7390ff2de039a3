using Zumi.Game.Care.Poking;
using Zumi.Game.Outside.Activities;
using Zumi.Game.Outside.Cameras;
using Zumi.Game.Outside.Village;
using Zumi.Game.Pet.View;
using Zumi.Game.Presentation.House;

namespace Zumi.Game.Outside.Photos;

/// <summary>The photo booth, whose controls are all in its popup.</summary>
public sealed class PhotoBoothActivity : OutsideActivityBehaviour
{
    private const string Id = "PhotoBooth";

    [VillagePiece]
    public static void InTheVillage(VillageSet village)
    {
        village.PetModel.Add(village.OnlyIn(PokeAreas.Build(village.PetModel.Get<ZumiEntityView>()), HouseContextEnum.PhotoBooth));
        village.Place(Id).Add(new PhotoBoothActivity
        {
            ActivityConfig = ActivityPieces.Config(Id),
            CameraTransition = village.Root.FindBelow<CameraTransition>()!,
            InstantTransition = true,
        });
    }
}
