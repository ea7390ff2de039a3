/*
 * Sends the pet from the kitchen table to the bathroom and into the tub, and checks the height,
 * final turn and sounds of its jumps.
 */
using Zumi.Game.Presentation.House;
using Zumi.Game.Presentation.House.Movers;

namespace Zumi.Dev.Journeys.Care;

internal static class HopJourneys
{
    [Journey]
    public static void ThePetHopsFromTheTableToTheTubAndFacesThePlayer(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.GoTo(HouseContextEnum.KitchenTable);
        player.GoTo(HouseContextEnum.Bathroom);
        player.Shot("bathroom");
        var pet = Stage.Find<MoveToTarget>()!;
        player.Tap("Bathroom/Tub");
        player.WaitUntil(() => pet.Position.Y > 1.3f, within: 3, "the pet to clear the rim");
        player.Shot("hop");
        player.WaitForPet();
        // Measured once the pet has settled; ExpectNear allows a turn of less than .2 either way.
        player.ExpectNear(0, Scalar.AngleBetween(0, pet.Node.Angles.Y));
        player.ExpectEqual(3, player.TimesHeard("zumi_jump"));
    }
}
