using static Zumi.Dev.Journeys.WaterSort.WaterSortAutoplayer;

namespace Zumi.Dev.Journeys.WaterSort;

public static class WaterSortJourneys
{
    [Journey]
    public static void OnlyMatchingPoursCostAMoveAndAReviveAddsATube(Player player)
    {
        player.Start(Saves.Level10);
        player.StartMinigame("minigame_water_sort");
        var (moves, baseCoins) = (Controller.Moves, player.Run.CoinsCollected);
        player.Tap(Sight.PointOf(Shelf.TestTubes[0].Button.Node));
        player.Wait(.3);
        player.Shot("chosen");
        player.Tap(Sight.PointOf(Shelf.TestTubes[1].Button.Node));
        player.SeesText("No Match");
        player.Sees("Moves", moves);

        Pour(player, (0, 2));
        player.Wait(.7);
        player.Shot("pour");
        var next = Shelf.TestTubes[1];
        player.Tap(Sight.PointOf(next.Button.Node));
        player.Expect(!next.Glow.Active, "a tap early in a pour to be refused");
        player.Wait(.85);
        player.Tap(Sight.PointOf(next.Button.Node));
        player.Expect(next.Glow.Active, "a tap as the pour ends to be taken");
        player.Tap(Sight.PointOf(next.Button.Node));
        player.Sees("Moves", moves - 1);

        player.PlayUntil(() => player.Run.Score >= 14);
        player.Sees("Score", 14);
        player.Sees("Coins", baseCoins + 14);
        player.WaitUntil(() => Shelf.TakesTaps && !Shelf.IsPouring);
        int tubes = Shelf.TestTubes.Count;

        // The second level, the first with this many tubes, is played on: the revive gives back all its moves.
        player.Lose();
        player.Revive();
        player.Sees("Moves", Controller.Settings.LevelList.First(level => level.Tubes.Length == tubes).Moves);
        player.ExpectEqual(tubes + 1, Shelf.TestTubes.Count);
    }
}
