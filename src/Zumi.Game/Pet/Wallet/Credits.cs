/*
 * Keeps the wallet's balances in a persistence manager, and tells analytics and listeners when one
 * is set. Init must have finished before a balance is read or set, as the manager throws until its
 * load is done. Adding ends in SetCredits, so both ways store, save, report and notify in the same
 * order.
 */
namespace Zumi.Game.Pet.Wallet;

/// <inheritdoc cref="ICredits"/>
public sealed class Credits(ICreditsConfigProvider creditsConfigProvider, IDatabaseProvider databaseProvider, IAnalytics analytics) : ICredits
{
    private readonly CreditsAnalytics creditsAnalytics = new(analytics);
    private readonly CreditsPersistenceManager balances = new(databaseProvider.GetDatabase(typeof(CreditsDAO)), creditsConfigProvider);

    public event Action<string>? CreditChangedEvent;

    public Task Init() => balances.Setup();

    public double GetCreditValue(string creditId) => balances[creditId];

    public void AddCredits(string creditId, double value, string placement)
    {
        // A zero amount stops here, with no save, report or event; SetCredits has no such check.
        if (value != 0)
        {
            SetCredits(creditId, balances[creditId] + value, placement);
        }
    }

    public void SetCredits(string creditId, double value, string placement)
    {
        var before = balances[creditId];
        balances[creditId] = value;
        balances.SaveCredits();
        creditsAnalytics.LogVirtualTransaction(creditId, before, value - before, placement);
        CreditChangedEvent?.Invoke(creditId);
    }
}
