/*
 * Walks through the game's places 200 times inside one measured run, so that memory which is not
 * given back adds up enough to show.
 */
using Zumi.Game.Presentation.House;

namespace Zumi.Dev.Journeys.Game;

public static class MemoryJourneys
{
    private static readonly HouseContextEnum[] Round =
        [HouseContextEnum.KitchenTable, HouseContextEnum.Bathtub, HouseContextEnum.Arcade, HouseContextEnum.Bed, HouseContextEnum.Outside, HouseContextEnum.Lobby];

    /// <summary>For the bench, which reads memory after it: rooms, close-ups and the two other screens, round and round.</summary>
    [Journey]
    public static void TwoHundredScreenChangesInOneGame(Player player)
    {
        player.Start(Saves.Level10);
        player.Bench("two-hundred-screen-changes", () =>
        {
            for (var change = 0; change < 200; change++)
            {
                // The remainder starts the list over after its last place: 200 changes make 33
                // full rounds and two more.
                player.GoTo(Round[change % Round.Length]);
                // Some places leave the house screen. Going back from them first lets the next
                // GoTo start from the house.
                if (player.Flow.GetCurrentScreenName() != "HouseScreen")
                {
                    player.Wait(1);
                    player.PressKey(Key.Back);
                    player.WaitForHouse();
                }
            }
        });
    }
}
