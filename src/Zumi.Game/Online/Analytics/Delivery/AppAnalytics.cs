/*
 * Runs the start of analytics in a fixed order: the back ends first, then the creation date, then
 * the install event. Two preference keys remember what was done, so a later start sends the stored
 * date again but not the event. Back ends must be added before Init.
 */
using System.Globalization;

namespace Zumi.Game.Online.Analytics.Delivery;

/// <summary>
/// The member names are sent as text in ov_install, so renaming one changes the reported data.
/// </summary>
public enum InternetStatus
{
    Online = 0,
    Offline = 1,
}

/// <summary>Starts the back ends, keeps the creation date, and reports the installation once.</summary>
public sealed class AppAnalytics(TimeSpan startLoadingTime, ILogger logger)
{
    public const string CreationDateKey = "ov_creation_date";

    private const string FirstSessionKey = "ov_first_session";

    private readonly AnalyticsService analytics = new(logger);

    public IAnalytics Analytics => analytics;

    public void AddAnalyticsSystem(IAnalyticsSystem analyticsSystem) => analytics.AddAnalyticsSystem(analyticsSystem);

    public void Init()
    {
        analytics.Initialize();

        var preferences = App.Preferences;
        if (!preferences.Has(CreationDateKey))
        {
            preferences.SetString(CreationDateKey, Time.LocalNow.ToString("yyyyMMdd", CultureInfo.InvariantCulture));
        }

        analytics.SetUserProperty("creation_date", preferences.GetString(CreationDateKey));
        if (!preferences.Has(FirstSessionKey))
        {
            var status = Device.Info.IsNetworkReachable ? InternetStatus.Online : InternetStatus.Offline;
            // A start at 10:00:18 and a clock at 10:00:30.4 are reported as 12400 milliseconds.
            var loading = Time.LocalNow.TimeOfDay - startLoadingTime;
            analytics.SendEvent("ov_install", ("device_status", status.ToString()), ("load_duration_mili", Math.Round(loading.TotalMilliseconds)));
            preferences.SetInt(FirstSessionKey, 1);
        }
    }
}
