/*
 * Builds a temporary folder with a given set of files, opens it to all, calls
 * PrivateFiles.Restrict with save.db as the game's file, and compares the folder's mode
 * afterwards. Each row says whether the mode should shrink to the owner's rights or stay exactly
 * as it was.
 */
using Zumi.Engine.Platform;

namespace Zumi.Tests.Engine.Platform;

public sealed class PrivateFilesTests
{
    private const UnixFileMode OpenToAll = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
        | UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;

    /// <summary>The game takes others' rights only from a folder that is its own, never from one that the player shares or uses.</summary>
    [Theory]
    [InlineData("", false, true)]
    [InlineData("save.db save.db.tmp", false, true)]
    [InlineData("notes.txt", false, false)]
    [InlineData("save.db notes.txt", false, false)]
    [InlineData("", true, false)]
    public void OnlyTheGamesOwnFolderIsKeptFromOthers(string files, bool sticky, bool restricted)
    {
        // Unix file modes can't be set on Windows, where SetUnixFileMode throws.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var path = Directory.CreateTempSubdirectory("zumi-private-").FullName;
        try
        {
            // Dropping empty entries turns "" into no files at all, which is the empty folder
            // case.
            foreach (var file in files.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                File.WriteAllText(Path.Combine(path, file), "");
            }

            // This is 755 in octal, or 1755 with the sticky bit; a restricted folder ends at 700.
            var before = OpenToAll | (sticky ? UnixFileMode.StickyBit : 0);
            File.SetUnixFileMode(path, before);

            PrivateFiles.Restrict(path, ["save.db"]);

            var expected = restricted ? UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute : before;
            Assert.Equal(expected, File.GetUnixFileMode(path));
        }
        finally
        {
            Directory.Delete(path, recursive: true);
        }
    }
}
