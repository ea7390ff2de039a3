namespace Zumi.Game.Online.Downloads.Formats;

/// <summary>The player's folder of downloads.</summary>
public static class BundleFolder
{
    public const string Name = "Bundles";

    public static string Root => Path.Combine(App.DataFolder, Name, App.BundlePlatform);

    public static string DatasheetPath => Path.Combine(Root, "LatestDLCVersionDatasheet.json");

    /// <summary>Tells whether there was such a file.</summary>
    public static bool Delete(string path)
    {
        var existed = File.Exists(path);
        if (existed)
        {
            File.Delete(path);
        }

        return existed;
    }
}
