using Zumi.Game.Engagement.Consent;

namespace Zumi.Dev.Journeys.Game;

public static class PrivateFilesJourneys
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    /// <summary>Other users of the machine can read neither the save, nor the tokens in the settings, nor the journals with the player's id.</summary>
    [Journey]
    public static void TheDataFolderAndWhatTheGameWritesInItAreThePlayersAlone(Player player)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        // A folder and a settings file that were made open to all, as an older build and a text editor leave them.
        File.SetUnixFileMode(player.DataFolder, OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute);
        var settings = Path.Combine(player.DataFolder, Settings.FileName);
        File.WriteAllText(settings, """{ "taskTrackerToken": "secret" }""");
        player.Start(Saves.Empty);
        player.WaitForScreen(GDPRPopup.Name);
        player.Tap("Agree");
        player.Wait(5);
        player.Quit();

        player.ExpectEqual(OwnerOnly, File.GetUnixFileMode(player.DataFolder));
        var written = Directory.GetFileSystemEntries(player.DataFolder, "*", SearchOption.AllDirectories).Where(entry => entry != settings).ToList();
        player.Expect(written.Any(entry => entry.EndsWith(".db")) && written.Any(entry => entry.EndsWith(".jsonl")), "a save and a journal");
        foreach (var entry in written)
        {
            var expected = Directory.Exists(entry) ? OwnerOnly : UnixFileMode.UserRead | UnixFileMode.UserWrite;
            player.Expect(File.GetUnixFileMode(entry) == expected, $"{entry} to be {expected}, not {File.GetUnixFileMode(entry)}");
        }
    }
}
