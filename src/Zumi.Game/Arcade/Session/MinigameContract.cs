namespace Zumi.Game.Arcade.Session;

/// <summary>What every minigame does with the contract.</summary>
public static class MinigameContract
{
    /// <summary>Offers the revive, or finishes the run when it has been used.</summary>
    public static void Lose(this IMinigameAdapterService arcade)
    {
        if (!arcade.TryLastBreath())
        {
            arcade.FinishMinigame().Forget();
        }
    }

    /// <summary>Reports points, and coins if the run earns any.</summary>
    public static void Pay(this IMinigameAdapterService arcade, int coins, int points)
    {
        if (arcade.GetIsCoinEnabled())
        {
            arcade.AddCoins(coins);
        }

        arcade.AddScore(points);
    }
}
