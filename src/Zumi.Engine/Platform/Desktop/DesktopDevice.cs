using System.Runtime.InteropServices;

namespace Zumi.Engine.Platform.Desktop;

/// <summary>The computer the window is on.</summary>
public sealed class DesktopDevice(string dataFolder, IPreferences preferences) : IDeviceInfo
{
    private const string IdKey = "install_id";

    public string Id
    {
        get
        {
            if (!preferences.Has(IdKey))
            {
                preferences.SetString(IdKey, Guid.NewGuid().ToString("N"));
            }

            return preferences.GetString(IdKey);
        }
    }

    public string Model => $"Desktop ({RuntimeInformation.OSArchitecture})";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public string Language { get; } = SystemLanguage();

    // The desktop's online services are local files, so they are always within reach.
    public bool IsNetworkReachable => true;

    public long FreeMegabytes => new DriveInfo(Path.GetFullPath(dataFolder)).AvailableFreeSpace / 1_000_000;

    /// <summary>The language the system is set to, as two letters. The game runs without the runtime's culture data, so the system is asked directly.</summary>
    public static string SystemLanguage()
    {
        string?[] locales = System.OperatingSystem.IsWindows()
            ? [WindowsLocale()]
            : Array.ConvertAll(["LC_ALL", "LC_MESSAGES", "LANG"], Environment.GetEnvironmentVariable);
        var language = locales.FirstOrDefault(locale => !string.IsNullOrEmpty(locale))?.Split('_', '-', '.')[0];
        return language is { Length: 2 } ? language.ToLowerInvariant() : "en";
    }

    private static string WindowsLocale()
    {
        var name = new char[85];
        return new string(name, 0, Math.Max(0, GetUserDefaultLocaleName(name, name.Length) - 1));
    }

    [DllImport("kernel32", CharSet = CharSet.Unicode)]
    private static extern int GetUserDefaultLocaleName([Out] char[] name, int capacity);
}
