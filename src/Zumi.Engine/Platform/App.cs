namespace Zumi.Engine.Platform;

/// <summary>The running application: who it is, where it keeps its files and how it is set up.</summary>
public static class App
{
    public const string Name = "Zumi";
    public const string Identifier = "org.example.zumi";

    /// <summary>
    /// The platform that the content is packed for, which bundle paths and download names are built from on every system. It is not the
    /// system the game runs on: see <see cref="Platform"/>.
    /// </summary>
    public const string BundlePlatform = "Android";

    /// <summary>The system the game is running on, as a player or a tester would name it.</summary>
    public static string Platform { get; } =
        OperatingSystem.IsLinux() ? "Linux" : OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Other";

    public static string Version => typeof(App).Assembly.GetName().Version!.ToString(3);

    public static bool IsDevelopmentBuild => Host.Require<LaunchOptions>().IsDevelopmentBuild;

    /// <summary>Where the save and every other file of this player lies.</summary>
    public static string DataFolder => Host.Require<LaunchOptions>().DataFolder;

    public static Settings Settings => Host.Require<Settings>();

    public static IPreferences Preferences => Host.Require<IPreferences>();

    public static string DataPath(string fileName) => Path.Combine(DataFolder, fileName);
}
