namespace Zumi.Game.Pet.Wallet;

/// <summary>One balance: the coins, or the amount of an item.</summary>
[SaveTable]
public sealed class CreditsDAO
{
    [PrimaryKey] public string CreditId { get; set; } = "";
    public double CreditValue { get; set; }
}
