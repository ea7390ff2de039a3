/*
 * Sets up the photo booth in the village, with the pet's poke areas and a photo board beside it.
 * The booth itself runs as an outside activity, while the board is a destination that opens the
 * album once the pet has walked there.
 */
using Zumi.Game.Care.Poking;
using Zumi.Game.Outside.Activities;
using Zumi.Game.Outside.Cameras;
using Zumi.Game.Outside.Village;
using Zumi.Game.Outside.Walking;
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
        // The areas sit on the pet's own model, so they are limited to the booth's context to keep
        // them out of the rest of the village.
        village.PetModel.Add(village.OnlyIn(PokeAreas.Build(village.PetModel.Get<ZumiEntityView>()), HouseContextEnum.PhotoBooth));
        village.Place(Id).Add(new PhotoBoothActivity
        {
            ActivityConfig = ActivityPieces.Config(Id),
            CameraTransition = village.Root.FindBelow<CameraTransition>()!,
            InstantTransition = true,
        });

        var board = village.Place("PhotoBoard").With(Model.Build("village/photo-board"), VillageSet.Obstacle(.7f));
        village.Destination(board, new BoxCollider { Center = new(0, 1.5f, 0), Size = new(2.2f, 2.6f, .6f) }, board.Child("Front"), 0)
            .Add(new PushScreenWhenZumiArrives { ScreenName = PhotoAlbumScene.Name, IsPopup = true });
    }
}
