namespace Zumi.Engine.Platform;

/// <summary>What the player chose on the command line.</summary>
public sealed record LaunchOptions(string DataFolder, bool IsDevelopmentBuild = false)
{
    /// <summary>The folder where this system expects a game to keep its files.</summary>
    public static string DefaultDataFolder
    {
        get
        {
            var root = OperatingSystem.IsWindows() ? Environment.SpecialFolder.ApplicationData : Environment.SpecialFolder.LocalApplicationData;
            return Path.Combine(Environment.GetFolderPath(root, Environment.SpecialFolderOption.DoNotVerify), "zumi");
        }
    }
}
