/*
 * Takes each game that Autoplayer knows through how-to, start, pause, loss, revive, end, replay,
 * leaving and the way back to the arcade. Play runs these in a fixed order, as each step begins on
 * the screen where the last one ended. Both starts go through StartsFrozenAndCostsOnce and both
 * pauses through PauseAndResume, so a replay and an untouched run meet the same checks as the
 * first. Energy and coins are read from the services and compared across the steps.
 */
using Zumi.Game.Arcade;
using Zumi.Game.Arcade.Hall;
using Zumi.Game.Arcade.Session;
using Zumi.Game.Pet.Energies;
using Zumi.Game.Pet.Items;

namespace Zumi.Dev.Journeys.Arcade;

/// <summary>Every minigame goes through the arcade's whole cycle, in its own area.</summary>
public static class MinigameCycle
{
    [JourneyTable]
    public static IEnumerable<Journey> EveryMinigame() =>
        Autoplayer.All.Select(game => new Journey(game.Area, "TheWholeCycle", player => Play(player, game.MinigameId)));

    private static float Tiredness => Services.Get<IEnergyService>().GetEnergyAmount(EnergyType.Tiredness);

    private static int Coins => (int)Services.Get<Inventory>().GetCoins();

    private static void Play(Player player, string id)
    {
        player.Start(Saves.AfterTutorial);
        player.OpenMinigame(id);
        player.Reach("Play");
        player.Shot("how-to");
        StartsFrozenAndCostsOnce(player, () => player.Tap("Play"));
        player.Shot("start");
        player.TouchToStart();

        player.Bench(id, () => player.PlayUntil(() => player.Run.Score >= Autoplayer.For(id).ShowcaseScore));
        player.Shot("play");
        PauseAndResume(player, shot: "pause");

        player.Lose();
        player.Reach("Revive");
        player.Shot("loss");
        player.Revive();
        // The revive spends the run's one last breath, which is why the next loss must go past the
        // offer to the prizes.
        player.Expect(player.Session.IsPlaying && player.Run.LastBreathAvailable == 0);
        player.Lose();
        player.TapThroughPrizes();
        player.Expect(!player.IsOpen(MinigameAdapterService.LastBreathPopup), "no second revive");

        // The run's coins were paid as it ended, with its score.
        int owed = Coins;
        player.ExpectEqual(player.Run.CoinsCollected, player.Run.TotalCoinsGained);
        player.Tap("Collect");
        player.TakePrize();
        player.Shot("end");
        StartsFrozenAndCostsOnce(player, () => player.Tap("Replay"));
        // The purse was read after the run was paid, so neither Collect nor the new start may
        // change it; coins paid again would show here.
        player.ExpectEqual(owed, Coins);
        player.Expect(player.Run is { Score: 0, LastBreathAvailable: 1 }, "a fresh run");

        // A pause before the first touch must start the game all the same.
        PauseAndResume(player);
        player.PlayUntil(() => player.Run.Score > 0);
        player.Tap("Pause");
        player.Tap("Leave");
        player.TapThroughPrizes();
        owed = Coins;
        player.ExpectEqual(player.Run.CoinsCollected, player.Run.TotalCoinsGained);
        player.PressKey(Key.Back);
        player.WaitForScreen(ArcadeScreen.Name, within: 30);
        player.ExpectEqual(owed, Coins);
        // A start holds the time scale at 0 until the first touch, and the arcade must be left
        // with time running at its normal pace.
        player.ExpectEqual(1, Time.Scale);
    }

    /// <summary>
    /// The start comes as an action so that the energy can be read before the tap that spends it.
    /// </summary>
    private static void StartsFrozenAndCostsOnce(Player player, Action start)
    {
        // The entry holds a change, so a cost is negative there and its sign is turned: a change
        // of -10 gives a cost of 10. Single throws unless Tiredness is listed exactly once.
        float cost = -Content.Load<ArcadeEnergiesChangeUpfront>(ArcadeEnergiesChangeUpfront.Address).EnergiesChangeUpfront
            .Single(entry => entry.EnergyType == EnergyType.Tiredness).UpfrontChange;
        float before = Tiredness;
        start();
        player.WaitUntil(() => player.Session is { IsMinigameReady: true, IsMinigameFinished: false });
        player.Wait(.5);
        player.Expect(Time.Scale == 0 && player.Run.Time == 0, "the run to wait for a touch");
        // From 50 with a cost of 10, one charge leaves 40 and a difference of 0; two charges give
        // 10 and none gives -10. The half point allows for a small drift during the wait.
        player.Expect(MathF.Abs(before - cost - Tiredness) < .5f, "energy to be charged once");
    }

    private static void PauseAndResume(Player player, string? shot = null)
    {
        player.PressKey(Key.Back);
        player.WaitForScreen(MinigameAdapterService.ExitPopup);
        // Score and time are taken once the popup is up, and must be exactly the same half a
        // second later.
        var paused = (player.Run.Score, player.Run.Time);
        player.Wait(.5);
        if (shot is not null)
        {
            player.Shot(shot);
        }

        player.ExpectEqual(paused, (player.Run.Score, player.Run.Time));
        player.Tap("Resume");
        player.WaitUntil(() => player.Session.IsPlaying);
    }
}
