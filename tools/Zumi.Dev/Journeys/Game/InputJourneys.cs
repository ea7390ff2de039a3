/*
 * Holds Control and drags from the centre to check that the desktop's one pointer can act as two
 * fingers spreading apart.
 */
namespace Zumi.Dev.Journeys.Game;

public static class InputJourneys
{
    [Journey]
    public static void ControlAndADragMakeTwoFingersThatPart(Player player)
    {
        player.StartEmpty();
        player.HoldKey(Key.Control, down: true);
        player.Press(Screen.Center);
        var before = Spread();
        player.MoveTo(Screen.Center + new Vector2(100, 100), .2);
        // The drag is about 141 long, so one finger moving alone could not widen the gap by more
        // than 200.
        player.Expect(Spread() > before + 200);

        static float Spread() => Vector2.Distance(Touchscreen.Touches[0].Position, Touchscreen.Touches[1].Position);
    }
}
