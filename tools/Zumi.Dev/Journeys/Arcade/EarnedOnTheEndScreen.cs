using Zumi.Dev.Journeys.Progression;
using Zumi.Game.Arcade.Hall;

namespace Zumi.Dev.Journeys.Arcade;

/// <summary>What a run earned is the player's from its end screen on, whatever becomes of the game there.</summary>
public static class EarnedOnTheEndScreen
{
    /// <summary>The day's quests count a run's coins and points as the coins are paid: once, and also for a game closed on that screen.</summary>
    [Journey]
    public static void QuestsCountARunAsItsCoinsArePaid(Player player)
    {
        player.StartWithQuests(Saves.Level10, ("MinigameQuestConfig_marathon", 0), ("MinigameQuestConfig_points", 0));
        var (coins, points) = PlayAndLeaveOnTheEndScreen(player, video: false);
        player.ExpectEqual((coins, points), Counted(player));

        player.Restart();
        player.ExpectEqual((coins, points), Counted(player));

        // The video's bonus is counted when it is paid, and the way back to the arcade counts nothing twice.
        var (more, morePoints) = PlayAndLeaveOnTheEndScreen(player, video: true);
        player.Tap("ToArcade");
        player.WaitForScreen(ArcadeScreen.Name, within: 30);
        player.ExpectEqual((coins + more, points + morePoints), Counted(player));
    }

    private static (int Coins, int Points) Counted(Player player) =>
        (player.FunBar.FunBarQuests.ActiveQuests[0].CurrentCounting, player.FunBar.FunBarQuests.ActiveQuests[1].CurrentCounting);

    private static (int Coins, int Points) PlayAndLeaveOnTheEndScreen(Player player, bool video)
    {
        player.StartMinigame(ArcadeJourneys.Memory);
        player.PlayUntil(() => player.Run.Score >= 2);
        player.Tap("Pause");
        player.Tap("Leave");
        player.TapThroughPrizes();
        player.Tap(video ? "Bonus" : "Collect");
        if (video)
        {
            player.WatchAd();
        }

        player.TakePrize();
        player.Reach("ToArcade");
        player.Expect(player.Run.TotalCoinsGained > 0 && player.Run.Score > 0, "a run that earned something");
        return (player.Run.TotalCoinsGained, player.Run.Score);
    }
}
