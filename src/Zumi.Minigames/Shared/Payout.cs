namespace Zumi.Minigames.Shared;

/// <summary>What a catch or a hit is worth: its points always, and its coins while the run pays coins.</summary>
public sealed record Payout(int Points, int Coins = 0)
{
    public void PayTo(IMinigameAdapterService arcade)
    {
        if (Coins > 0 && arcade.GetIsCoinEnabled())
        {
            arcade.AddCoins(Coins);
        }

        arcade.AddScore(Points);
    }
}
