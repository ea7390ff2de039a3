namespace Zumi.Game.Pet.Wallet;

/// <summary>The wallet: named balances. It never clamps and never refuses, so whoever spends looks first.</summary>
public interface ICredits
{
    /// <summary>Carries the id of the balance.</summary>
    event Action<string>? CreditChangedEvent;

    /// <summary>0 for an id that has no balance.</summary>
    double GetCreditValue(string creditId);

    void AddCredits(string creditId, double value, string placement);

    void SetCredits(string creditId, double value, string placement);

    Task Init();
}
