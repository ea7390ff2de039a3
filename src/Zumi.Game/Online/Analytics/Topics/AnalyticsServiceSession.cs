/*
 * Keeps the two counters in the key-value store, next to the local times by which they are judged.
 * Creating the object starts the first check; afterwards losing focus or quitting stamps the time,
 * and regaining focus compares that stamp with the clock. A raised counter is sent as a user
 * property.
 */
namespace Zumi.Game.Online.Analytics.Topics;

/// <summary>Counts sessions and the days on which the game was started.</summary>
public sealed class AnalyticsServiceSession : IDisposable
{
    public const string LAST_ACTIVE_SESSION_TIMESTAMP_KEY = "lastActiveSessionTimestamp";
    public const string CUMULATIVE_SESSIONS_KEY = "cumulativeSessions";
    public const string LAST_ACTIVE_DATE_KEY = "lastActiveDate";
    public const string CUMULATIVE_DAYS_PLAYED_KEY = "cumulativeDaysPlayed";
    /// <summary>
    /// Compared in whole minutes and exclusively: after 30 minutes 59 seconds the session goes on,
    /// after 31 minutes a new one counts.
    /// </summary>
    public const int OFF_SESSION_MINUTES_LIMIT = 30;

    private readonly Host host = Host.Current;
    private readonly IAnalytics analytics;

    public AnalyticsServiceSession(IAnalytics analytics)
    {
        this.analytics = analytics;
        host.Quitting += RegisterSessionTimestamp;
        host.FocusChanged += OnFocusChanged;
        CheckSessionAnalytics().Forget();
    }

    public void Dispose()
    {
        host.Quitting -= RegisterSessionTimestamp;
        host.FocusChanged -= OnFocusChanged;
    }

    private static void RegisterSessionTimestamp() => StoredValues.Stamp(LAST_ACTIVE_SESSION_TIMESTAMP_KEY);

    private void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
        {
            CheckSessionEnd().Forget();
        }
        else
        {
            RegisterSessionTimestamp();
        }
    }

    private async Task CheckSessionAnalytics()
    {
        // Without a stamp this is taken as the first session, so the counter is set to 1 instead
        // of raised.
        if (await StoredValues.Store.HasValue(LAST_ACTIVE_SESSION_TIMESTAMP_KEY))
        {
            await CheckSessionEnd();
        }
        else
        {
            analytics.SetUserProperty("creation_date", StoredValues.NowText);
            analytics.SetUserProperty("cumulative_sessions", "1");
            StoredValues.Store.SetInt(CUMULATIVE_SESSIONS_KEY, 1);
        }

        await CheckActiveDate();
    }

    private async Task CheckSessionEnd()
    {
        // Must be read before the next line overwrites it, or the gap would always be about zero.
        var lastActive = await StoredValues.ReadStamp(LAST_ACTIVE_SESSION_TIMESTAMP_KEY);
        RegisterSessionTimestamp();
        // An unreadable stamp makes the gap null, and no session is counted.
        if (Time.LocalNow - lastActive is { } gap && (long)gap.TotalMinutes > OFF_SESSION_MINUTES_LIMIT)
        {
            analytics.SetUserProperty("cumulative_sessions", $"{await StoredValues.CountUp(CUMULATIVE_SESSIONS_KEY)}");
        }
    }

    private async Task CheckActiveDate()
    {
        // Presence is tested first because ReadStamp answers with the current time when nothing is
        // stored, which would pass for today and leave the first day uncounted.
        if (await StoredValues.Store.HasValue(LAST_ACTIVE_DATE_KEY)
            && (await StoredValues.ReadStamp(LAST_ACTIVE_DATE_KEY))?.Date == Time.LocalNow.Date)
        {
            return;
        }

        // Reached on a new day, and also when the stored date is missing or unreadable; the stamp
        // below then replaces it.
        var days = await StoredValues.CountUp(CUMULATIVE_DAYS_PLAYED_KEY);
        StoredValues.Stamp(LAST_ACTIVE_DATE_KEY);
        analytics.SetUserProperty("cumulative_days_played", $"{days}");
    }
}
