using Zumi.Dev.Journeys.Progression;
using Zumi.Game.Arcade.Session;

namespace Zumi.Dev.Journeys.Arcade;

/// <summary>
/// A lost run's coins show on the revive offer: they are the player's from then on, whether the game is closed or killed there or the
/// player plays on, and they are paid once.
/// </summary>
public static class KeptAtTheReviveOffer
{
    private const string Tower = "minigame_stack_tower";

    [Journey]
    public static void AGameClosedAtTheReviveOfferKeepsTheRunsCoinsOnce(Player player)
    {
        player.Start(Saves.Everything);
        var before = player.Purse;
        var won = LoseToTheOffer(player);
        player.Restart();
        player.ExpectEqual(before + won, player.Purse, "the coins shown on the offer kept after the game was closed there");
        player.Restart();
        player.ExpectEqual(before + won, player.Purse, "those coins paid once");
    }

    [Journey]
    public static void ARevivedRunPaysItsCoinsOnceAtItsEnd(Player player)
    {
        player.Start(Saves.Everything);
        var before = player.Purse;
        LoseToTheOffer(player);
        player.Revive();
        player.Lose();
        player.TapThroughPrizes();
        player.Tap($"{MinigameAdapterService.EndGamePopup}/Collect");
        player.TakePrize();
        player.ExpectEqual(before + player.Run.CoinsCollected, player.Purse, "the run's coins, once, whatever the offer paid");
        player.Expect(player.Run.CoinsCollected > 0, "a run that won coins");
    }

    private static int LoseToTheOffer(Player player)
    {
        player.StartMinigame(Tower);
        player.Lose();
        player.WaitForScreen(MinigameAdapterService.LastBreathPopup);
        var won = player.Run.CoinsCollected + player.Run.ExtraCoinsCollected;
        player.Expect(won > 0, "a run that won coins before it was lost");
        return won;
    }
}
