/*
 * Touches two bedroom props and checks that each changes its scale and comes back to exactly
 * Vector3.One, the mirror after a tap and the teddy after being held down and released.
 */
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
        // The wobble has to be seen first, as the mirror also has this scale when nothing happens.
        player.WaitUntil(() => mirror.LocalScale != Vector3.One, within: 1);
        player.Wait(2);
        player.ExpectEqual(Vector3.One, mirror.LocalScale);
    }

    [Journey]
    public static void TheTeddySqueaksWhenPressedAndPuffsBackWhenLetGo(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.GoTo(HouseContextEnum.Bedroom);
        var teddy = player.Sees("Bedroom/Teddy");

        // Press keeps the finger down until Release, so the squashed shape can be measured in
        // between.
        player.Press(player.PointOf("Bedroom/Teddy"));
        player.Hears("teddy_squeak", within: .3);
        player.Wait(.3);
        player.Expect(teddy.LocalScale.Y < .9f, "the bear squashed while it is held");
        player.Shot("house-bedroom-teddy");
        player.Release();
        player.Wait(.6);
        player.ExpectEqual(Vector3.One, teddy.LocalScale);
        // Letting go neither squeaks again nor moves the player out of the bedroom.
        player.ExpectEqual((HouseContextEnum.Bedroom, 1), (player.Context, player.TimesHeard("teddy_squeak")));
    }
}
