using Zumi.Engine.Platform;

namespace Zumi.Tests.Engine.Platform;

public sealed class PrivateFilesTests
{
    private const UnixFileMode OpenToAll = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
        | UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;

    /// <summary>The game takes others' rights only from a folder that is its own, never from one that the player shares or uses.</summary>
    [Theory]
    [InlineData("empty", false, true)]
    [InlineData("holds the save", false, true)]
    [InlineData("holds the player's own things", false, false)]
    [InlineData("is shared by all, with the sticky bit", true, false)]
    public void OnlyTheGamesOwnFolderIsKeptFromOthers(string folder, bool sticky, bool restricted)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var path = Directory.CreateTempSubdirectory("zumi-private-").FullName;
        try
        {
            if (folder == "holds the save")
            {
                File.WriteAllText(Path.Combine(path, "save.db"), "");
            }
            else if (folder != "empty")
            {
                File.WriteAllText(Path.Combine(path, "notes.txt"), "");
            }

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
