/*
 * Checks the airplane minigame by playing it in two journeys that begin from the same save. The
 * first scores with the autoplayer, then flies too low on purpose until the airplane dies, and
 * revives the run. The second taps fast and measures the highest pixel that the airplane draws
 * against the HUD's edge.
 */
using Zumi.Game.Arcade.Hud;
using Zumi.Game.Arcade.Session;
using Zumi.Minigames.ZizereZumi;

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
        // Together with the next wait, this allows the stage to start moving only between 3.6 and
        // 4.2 seconds.
        player.Expect(!game.StageManager.GonnaMove, "the countdown to take four seconds");
        player.WaitUntil(() => game.StageManager.GonnaMove, within: .6);

        // Play stops at the first score seen above 4, which must already be 10, with 6 coins
        // gained.
        player.PlayUntil(() => player.Run.Score > 4);
        player.ExpectEqual((10, baseCoins + 6), (player.Run.Score, player.Run.CoinsCollected));
        player.PlayFor(.4);
        player.SeesText("Good!");
        player.Shot("streak");

        for (int frame = 0; frame < 300 && !game.Airplane.IsDead; frame++)
        {
            // A margin of 5.5 instead of 1.1 delays each hop until the airplane is far under the
            // star.
            ZizereZumiAutoplayer.Fly(player, belowTheStar: 5.5f);
            player.Frames();
        }

        player.Expect(game.Airplane.IsDead && !player.IsRunOver, "the run to go on while the airplane falls");
        player.WaitForScreen(MinigameAdapterService.LastBreathPopup, within: 3);
        player.Revive();
        player.ExpectEqual(0, game.StageManager.Obstacles.Active.Count);
    }

    [Journey]
    public static void QuickTapsKeepTheAirplaneBelowTheHud(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.StartMinigame("minigame_zizere_zumi");
        var game = ZizereZumiAutoplayer.Game;
        player.WaitUntil(() => game.StageManager.GonnaMove, within: 5);
        float highest = 0;
        for (int frame = 0; frame < 90 && !game.Airplane.IsDead; frame++)
        {
            // Frames 0, 5, 10 and so on to 85 give up to 18 taps.
            if (frame % 5 == 0)
            {
                player.Tap(new Vector2(540, 900));
            }

            player.Frames();
            highest = MathF.Max(highest, TopOnScreen(game.Airplane.Node));
        }

        player.Shot("ceiling");
        player.Expect(highest <= Screen.Height - MinigameHud.TopRow + 1, $"the airplane and its pilot's head to stay below the HUD, not to reach {highest:0} px");
        // Without this lower bound, an airplane that never rose would pass the check above.
        player.Expect(highest > Screen.Height - MinigameHud.TopRow - 60, "the taps to have lifted it to the top");
    }

    /// <summary>The highest point on the screen of what a node and its children draw.</summary>
    private static float TopOnScreen(Node node) =>
        node.AllBelow<MeshRenderer>().Where(renderer => renderer.Drawn is not null)
            .SelectMany(renderer => renderer.Drawn!.Positions.Select(point => Vector3.Transform(point, renderer.Node.ToWorld)))
            .Max(point => Camera.Main!.WorldToScreen(point).Y);
}
