using System.Globalization;

namespace Zumi.Game.Online.Analytics;

/// <summary>The counters and local times that analytics keep in the key-value store.</summary>
internal static class StoredValues
{
    public static PersistenceDataWrapper Store => Services.Get<PersistenceDataWrapper>();

    public static string NowText => Time.LocalNow.ToString(CultureInfo.InvariantCulture);

    public static async Task<int> CountUp(string key)
    {
        var count = await Store.GetInt(key, 0) + 1;
        Store.SetInt(key, count);
        return count;
    }

    public static void Stamp(string key) => Store.SetString(key, NowText);

    /// <summary>Now when none is stored; null, with an error in the log, when it cannot be read.</summary>
    public static async Task<DateTime?> ReadStamp(string key)
    {
        var text = await Store.GetString(key, NowText);
        if (DateTime.TryParse(text, CultureInfo.InvariantCulture, out var time))
        {
            return time;
        }

        Log.Error($"The stored {key} is not a date: {text}");
        return null;
    }
}
