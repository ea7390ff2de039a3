using Zumi.Game.Presentation.Animations;
using Zumi.Game.Presentation.House;

namespace Zumi.Dev.Journeys.Presentation;

public static class BouncyPropJourneys
{
    [Journey]
    public static void TheMirrorWobblesWhenTappedAndSettles(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.GoTo(HouseContextEnum.Bedroom);
        var mirror = Stage.All<TapBounce>().Single(bounce => bounce.Node.Name == "Mirror").Node;

        player.Tap("Bedroom/Mirror");
        player.WaitUntil(() => mirror.LocalScale != Vector3.One, within: 1);
        player.Wait(2);
        player.ExpectEqual(Vector3.One, mirror.LocalScale);
    }
}
