using Zumi.Game.Arcade.Session;

namespace Zumi.Dev.Journeys.ZizereZumi;

public static class ZizereZumiJourneys
{
    [Journey]
    public static void FiveInARowPayABonusAndACrashFallsOut(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.StartMinigame("minigame_zizere_zumi");
        var game = ZizereZumiAutoplayer.Game;
        int baseCoins = player.Run.CoinsCollected;
        player.Wait(3.6);
        player.Shot("go");
        player.Expect(!game.StageManager.GonnaMove, "the countdown to take four seconds");
        player.WaitUntil(() => game.StageManager.GonnaMove, within: .6);

        player.PlayUntil(() => player.Run.Score > 4);
        player.ExpectEqual((10, baseCoins + 6), (player.Run.Score, player.Run.CoinsCollected));
        player.PlayFor(.4);
        player.SeesText("Good!");
        player.Shot("streak");

        for (int frame = 0; frame < 300 && !game.Airplane.IsDead; frame++)
        {
            ZizereZumiAutoplayer.Fly(player, belowTheStar: -4);
            player.Frames();
        }

        player.Expect(game.Airplane.IsDead && !player.IsRunOver, "the run to go on while the airplane falls");
        player.WaitForScreen(MinigameAdapterService.LastBreathPopup, within: 3);
        player.Revive();
        player.ExpectEqual(0, game.StageManager.Obstacles.Active.Count);
    }
}
