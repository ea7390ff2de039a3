/*
 * Serves configuration texts from the shipped defaults and from a snapshot of the fetched values.
 * Initialize starts a timer and the backend's fetch; whichever ends first takes and validates the
 * snapshot, completes Initialized and raises FinishedInitialization, and the other is then
 * ignored. Until that moment a read locks the run to the defaults, so callers should await
 * Initialized first. Initialize is meant to run once, since the validator cannot load the same
 * schemas twice.
 */
using Newtonsoft.Json;
using Zumi.Engine.Platform.Online;

namespace Zumi.Game.Online.Configuration;

/// <summary>Configuration by key: the fetched values when all of them are valid, else the shipped ones. Fixed for a run.</summary>
public sealed class RemoteConfig(ILogger logger)
{
    private const int TimeoutMilliseconds = 10_000;
    private const int Experiments = 4;
    private const PackageLogTags Tag = PackageLogTags.RemoteConfig;

    private readonly TaskCompletionSource<bool> initialized = new();
    private readonly Dictionary<string, string> defaultValues = ConfigDefaults.Load();
    private readonly RemoteConfigValidator remoteConfigValidator = new(logger);
    private readonly RemoteConfigBackend backend = new(logger);
    private Dictionary<string, string> remoteValues = [];
    private bool remoteIsValid;
    private bool lockedInDefault;

    public event Action? FinishedInitialization;

    /// <summary>Completes with the fetch, or after ten seconds.</summary>
    public Task<bool> Initialized => initialized.Task;

    /// <summary>Completes once the fetch has been started.</summary>
    public async Task Initialize()
    {
        CompleteAfterTimeout().Forget();
        remoteConfigValidator.Init();
        // Subscribed before the backend starts, or a quick fetch could end unheard.
        backend.OnCompleteFetch += () => DispachFetchCompleteEvent(timeout: false);

        var setUp = backend.Initialize(defaultValues);
        setUp.Forget();
        // Waiting for Initialized as well lets the caller go on after the timeout even if the
        // set-up hangs.
        await Task.WhenAny(setUp, Initialized);
    }

    /// <summary>A read before <see cref="Initialized"/> locks the whole run to the shipped values.</summary>
    public string GetValue(string key)
    {
        LockIfEarly();
        if (remoteIsValid && !lockedInDefault)
        {
            // An empty text counts as missing, here and in the defaults, so a key cannot be
            // blanked remotely.
            if (GetRemoteValue(key) is { Length: > 0 } remote)
            {
                return remote;
            }

            logger.Log(Tag, $"[RemoteConfig] {key} key not found in remote falling back to default");
        }

        if (defaultValues.GetValueOrDefault(key) is { Length: > 0 } shipped)
        {
            return shipped;
        }

        logger.LogError(Tag, $"[RemoteConfig] {key} key not found in default values!");
        return "";
    }

    /// <summary>
    /// A missing or empty value gives the type's default, such as 0 or null; text that does not
    /// parse as T throws.
    /// </summary>
    public T? GetValue<T>(string key) => GetValue(key) is { Length: > 0 } json ? JsonConvert.DeserializeObject<T>(json) : default;

    /// <summary>
    /// Reads the snapshot whether or not it passed validation, and gives an empty text for an
    /// unknown key.
    /// </summary>
    public string GetRemoteValue(string key)
    {
        LockIfEarly();
        return remoteValues.GetValueOrDefault(key, "");
    }

    private void LockIfEarly()
    {
        if (!Initialized.IsCompleted)
        {
            Log.Error("[Remote Config] Trying to GetValue before initialization is completed, "
                + "the game will only use default values now to assure consistency :(");
            // Nothing clears this again, so values cannot switch from shipped to fetched in the
            // middle of a run.
            lockedInDefault = true;
        }
    }

    private async Task CompleteAfterTimeout()
    {
        await Wait.Milliseconds(TimeoutMilliseconds);
        DispachFetchCompleteEvent(timeout: true);
    }

    private void DispachFetchCompleteEvent(bool timeout)
    {
        // The first caller wins: a fetch that ends after 12 seconds finds the timeout's work done
        // at 10 and changes nothing.
        if (Initialized.IsCompleted)
        {
            return;
        }

        logger.Log(Tag, $"Fetch Completed. Timeout: {timeout}.");
        if (timeout)
        {
            logger.LogWarning(Tag, "[RemoteConfig] Timeout, move on.");
        }

        Log.Guard(TakeValidatedValues);
        logger.Log(Tag, remoteIsValid ? "RemoteConfig have passed validation" : "RemoteConfig have been rejected, using default only");
        // Must follow the snapshot, because awaiting code may resume inside this call and reads no
        // longer lock from here on.
        initialized.SetResult(true);
        logger.Log(Tag, $"Initialized: {true}");
        ReportExperiments();
        FinishedInitialization?.Invoke();
    }

    // A copy, so that nothing activated later is served without having been validated.
    private void TakeValidatedValues()
    {
        remoteValues = backend.GetAllKeys().Where(backend.HasKeyValue).ToDictionary(key => key, backend.GetStringValue);
        remoteIsValid = remoteConfigValidator.Validate(remoteValues);
    }

    private void ReportExperiments()
    {
        // Looks for experiment_1 to experiment_4; the filter keeps the indexer below from throwing
        // on an absent key.
        foreach (var key in Enumerable.Range(1, Experiments).Select(number => $"experiment_{number}").Where(remoteValues.ContainsKey))
        {
            Host.Require<IEventCollector>().SetUserProperty(key, remoteValues[key]);
            logger.Log(Tag, $"Set property {key} to {remoteValues[key]}");
        }
    }
}
