namespace Zumi.Engine.Platform;

/// <summary>The running application: who it is, where it keeps its files and how it is set up.</summary>
public static class App
{
    public const string Name = "Zumi";
    public const string Identifier = "org.example.zumi";

    /// <summary>Bundle paths and download names are built from this, on every system.</summary>
    public const string PlatformName = "Android";

    public static string Version => typeof(App).Assembly.GetName().Version!.ToString(3);

    public static bool IsDevelopmentBuild => Host.Require<LaunchOptions>().IsDevelopmentBuild;

    /// <summary>Where the save and every other file of this player lies.</summary>
    public static string DataFolder => Host.Require<LaunchOptions>().DataFolder;

    public static Settings Settings => Host.Require<Settings>();

    public static IPreferences Preferences => Host.Require<IPreferences>();

    public static string DataPath(string fileName) => Path.Combine(DataFolder, fileName);
}
