/*
 * Drives the cloud's remote values on behalf of RemoteConfig. Initialize checks the SDK, waits
 * briefly for a creation date, sets the defaults and starts the fetch without awaiting it. The
 * fetch activates what has arrived and then raises OnCompleteFetch, which carries no result. A
 * subscriber must therefore be attached before Initialize, and afterwards reads the values through
 * the key methods.
 */
using Zumi.Engine.Platform.Online;
using Zumi.Game.Online.Analytics.Delivery;

namespace Zumi.Game.Online.Configuration;

/// <summary>Fetches and activates the cloud's configuration values.</summary>
public sealed class RemoteConfigBackend(ILogger logger)
{
    private const int MaxPauses = 5;
    private const PackageLogTags Tag = PackageLogTags.RemoteConfig;

    private readonly IRemoteValues service = Host.Require<IRemoteValues>();

    /// <summary>Raised however the fetch ended.</summary>
    public event Action? OnCompleteFetch;

    // The server may pick a player's values by creation date.
    private static bool HasCreationDate => App.Preferences.Has("creation_date") || App.Preferences.Has(AppAnalytics.CreationDateKey);

    public async Task Initialize(IReadOnlyDictionary<string, string> defaults)
    {
        await CloudSdkInitializer.CheckDependencies();
        // Waits at most 5 times 500 ms, so 2.5 seconds, and not at all if a date is stored
        // already. Without one the fetch still goes ahead.
        for (var pause = 0; pause < MaxPauses && !HasCreationDate; pause++)
        {
            await Wait.Milliseconds(500);
        }

        await service.SetDefaults(defaults);
        Fetch().Forget();
    }

    /// <summary>
    /// A key whose source is Static counts as having no value and stays out of RemoteConfig's
    /// snapshot.
    /// </summary>
    public bool HasKeyValue(string key) => service.GetValue(key).Source != ValueSource.Static;

    public string GetStringValue(string key) => service.GetValue(key).Text;

    public IEnumerable<string> GetAllKeys() => service.Keys;

    private async Task Fetch()
    {
        try
        {
            await service.Fetch(TimeSpan.Zero);
            logger.Log(Tag, "Fetch completed successfully.");
            await Apply();
        }
        catch (OperationCanceledException)
        {
            logger.LogError(Tag, "Fetch canceled.");
        }
        catch (Exception failure)
        {
            logger.LogError(Tag, $"Fetch encountered an error: {failure.Message}.");
            // Only an AggregateException has inner failures to list, and Flatten unfolds nested
            // ones; for other exceptions the loop has nothing to do.
            foreach (var inner in (failure as AggregateException)?.Flatten().InnerExceptions ?? [])
            {
                logger.LogError(Tag, $"Inner exception Message: {inner.Message}. Stack trace: {inner.StackTrace}. Help link {inner.HelpLink}");
            }
        }

        logger.Log(Tag, "Executing OnCompleteFetch");
        // Stands after the catch blocks so that a failed or canceled fetch also ends
        // RemoteConfig's wait before its timeout.
        OnCompleteFetch?.Invoke();
    }

    private async Task Apply()
    {
        logger.Log(Tag, "Applying fetched data ...");
        // Only a success activates anything; the other outcomes are just logged, and the
        // completion event follows all the same.
        switch (service.LastFetchStatus)
        {
            case FetchStatus.Pending:
                logger.Log(Tag, "Fetch status is pending.");
                break;
            case FetchStatus.Failure:
                logger.Log(Tag, $"Fetch failed. Failure reason: {service.LastFailureReason}");
                break;
            case FetchStatus.Success:
                await service.Activate();
                logger.Log(Tag, "Remote data is available now.");
                break;
        }
    }
}
