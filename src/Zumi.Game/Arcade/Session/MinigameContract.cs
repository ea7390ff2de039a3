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
}
