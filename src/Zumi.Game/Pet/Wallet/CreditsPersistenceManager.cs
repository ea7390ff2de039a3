namespace Zumi.Game.Pet.Wallet;

/// <summary>Holds the balances, and writes them in one batch shortly after a change, on a change of focus and on quitting.</summary>
public sealed class CreditsPersistenceManager(IDatabase database, ICreditsConfigProvider creditsConfigProvider)
{
    private readonly Dictionary<string, double> playerCredits = [];
    private readonly Lock creditsLock = new();
    private float persistenceSyncInterval;
    private bool initialized;
    private bool saving;

    public double this[string creditId]
    {
        get
        {
            lock (creditsLock)
            {
                return Loaded.GetValueOrDefault(creditId);
            }
        }

        set
        {
            lock (creditsLock)
            {
                Loaded[creditId] = value;
            }
        }
    }

    private Dictionary<string, double> Loaded =>
        initialized ? playerCredits : throw new InvalidOperationException("Calling ContainsCredit before initializing Credits Module");

    public async Task Setup()
    {
        var config = creditsConfigProvider.GetCreditsConfig();
        persistenceSyncInterval = config.CreditsPersistenceSyncInterval;
        foreach (var (name, value) in config.Credits)
        {
            playerCredits[name] = value;
        }

        foreach (var row in await database.GetTableAsync<CreditsDAO>())
        {
            playerCredits[row.CreditId] = row.CreditValue;
        }

        initialized = true;
        Host.Current.FocusChanged += OnFocusChanged;
        Host.Current.Quitting += SyncWithDatabase;
    }

    /// <summary>
    /// Schedules a write. Changes made while it waits go with it and do not put it off. Inside a trade the balances are written at
    /// once, with the goods they pay for.
    /// </summary>
    public void SaveCredits()
    {
        // Whatever is paid out as the game closes has no later chance.
        if (persistenceSyncInterval <= 0 || Host.Current.HasQuit || Trade.IsOpen)
        {
            SyncWithDatabase();
        }
        else if (!saving)
        {
            SaveLater().Forget();
        }
    }

    private async Task SaveLater()
    {
        saving = true;
        await Wait.RealSeconds(persistenceSyncInterval);
        saving = false;
        SyncWithDatabase();
    }

    private void OnFocusChanged(bool focused)
    {
        if (!saving)
        {
            SyncWithDatabase();
        }
    }

    private void SyncWithDatabase()
    {
        lock (creditsLock)
        {
            database.InsertDataAsync(playerCredits.Select(credit => new CreditsDAO { CreditId = credit.Key, CreditValue = credit.Value }));
        }
    }
}
