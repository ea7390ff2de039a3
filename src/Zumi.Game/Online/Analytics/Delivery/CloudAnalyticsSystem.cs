/*
 * Holds events, user properties and the user id request in a ReadinessGate until the back end can
 * take them. Initialize starts SetUp, which enables the collector, signs in, checks the
 * dependencies and then opens the gate; when SignIn returns false the gate stays shut. Error
 * reporting does not wait for any of this: it runs from the constructor's subscription until
 * Dispose.
 */
using Zumi.Engine.Platform.Online;

namespace Zumi.Game.Online.Analytics.Delivery;

/// <summary>Delivers to the cloud's analytics once the player is signed in, and sends every logged error to its crash reports.</summary>
public sealed class CloudAnalyticsSystem : IAnalyticsSystem, IDisposable
{
    /// <summary>
    /// Kept so that Dispose unsubscribes from the same host the constructor subscribed to.
    /// </summary>
    private readonly Host host = Host.Current;
    private readonly IEventCollector collector = Host.Require<IEventCollector>();
    private readonly ICrashReports crashReports = Host.Require<ICrashReports>();
    private readonly ISignIn signIn = Host.Require<ISignIn>();
    private readonly ReadinessGate ready = new();
    private readonly ILogger logger;

    public CloudAnalyticsSystem(ILogger logger)
    {
        this.logger = logger;
        host.Logged += ReportError;
    }

    /// <summary>
    /// Returns without waiting for the sign-in; calls made meanwhile wait in the gate.
    /// </summary>
    public void Initialize() => SetUp().Forget();

    /// <summary>
    /// The held call keeps the caller's own list and may read it much later, so a list must not be
    /// changed once it is handed over.
    /// </summary>
    public void SendEvent(string eventType, IReadOnlyList<AnalyticsParameter> parameters) => ready.Pass(() =>
    {
        try
        {
            collector.LogEvent(eventType, [.. parameters.Select(each => KeyValuePair.Create(each.ParameterKey, each.ParameterValue))]);
        }
        catch (EventCollectorException refusal)
        {
            logger.LogError(PackageLogTags.Analytics, refusal.Message);
        }
    });

    public void SetUserProperty(string propertyName, string propertyValue) => ready.Pass(() =>
    {
        logger.Log(PackageLogTags.Analytics, $"Setting user property {propertyName} to {propertyValue}");
        collector.SetUserProperty(propertyName, propertyValue);
    });

    /// <summary>Completes once the back end is ready; empty when nobody is signed in.</summary>
    public Task<string> GetUserId()
    {
        var id = new TaskCompletionSource<string>();
        ready.Pass(() => id.SetResult(signIn.CurrentUser?.Id ?? ""));
        return id.Task;
    }

    public void Dispose() => host.Logged -= ReportError;

    private async Task SetUp()
    {
        collector.Enable();
        if (await SignIn())
        {
            // Has to finish before the gate opens, because Open runs the held calls at once.
            await CloudSdkInitializer.CheckDependencies();
            ready.Open();
        }
    }

    /// <summary>
    /// Tells SetUp whether to go on. Besides a success, a failure whose full text contains "network
    /// error" also gives true, and the user id is then not set here.
    /// </summary>
    private async Task<bool> SignIn()
    {
        try
        {
            var user = await signIn.SignInAnonymously();
            logger.Log(PackageLogTags.Analytics, $"User signed in successfully: {user.DisplayName} ({user.Id})");
            collector.SetUserId(user.Id);
            crashReports.SetUserId(user.Id);
            return true;
        }
        catch (OperationCanceledException)
        {
            logger.LogError(PackageLogTags.Analytics, "The anonymous sign-in was cancelled.");
            return false;
        }
        catch (Exception failure)
        {
            logger.LogError(PackageLogTags.Analytics, $"The anonymous sign-in failed: {failure}");

            // Without a network the service queues events itself.
            return failure.ToString().Contains("network error");
        }
    }

    private void ReportError(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
        {
            crashReports.Log(entry.Message);
            // The stack trace travels as the message of a new exception. The current stack stands
            // in when the entry has no exception, or has one that was never thrown and so has no
            // trace.
            crashReports.RecordException(new Exception(entry.Exception?.StackTrace ?? Environment.StackTrace));
        }
    }
}
