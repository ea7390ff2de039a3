/*
 * Exercises cloud storage through the static uploader, downloader and deleter, and also the
 * checksum and the bundle datasheet. These helpers are given just a provider type, so a test
 * provides its ICloudStorage to the host before the first call. One test uses a real folder; the
 * retry and upload tests use ScriptedStorage, which plays one word of its script per attempt.
 */
using Zumi.Engine.Platform.Online;
using Zumi.Engine.Platform.Desktop;
using Zumi.Game.Online.Downloads;
using Zumi.Game.Online.Downloads.Formats;
using Zumi.Game.Online.Storage;

namespace Zumi.Tests.Game.Online;

public sealed class StorageTests
{
    private const ProviderType Cloud = ProviderType.CloudStorage;

    private static readonly DownloadProperties Down = new() { TimeOut = 2, MaxRetryCount = 3 };
    private static readonly UploadProperties Up = new() { TimeOut = 2, MaxRetryCount = 3 };

    private static Logger Logger => new(new LoggerConfig { LogOnProductionEnvironment = true });

    [Fact]
    public void A_file_can_be_put_read_and_deleted_but_only_inside_the_folder()
    {
        using var save = new TestSave();
        var game = save.Game;
        // LeastSeconds is above the TimeOut of 2 in Down and Up, and the transfers below must
        // succeed all the same.
        game.Host.Provide<ICloudStorage>(new FolderCloudStorage(App.DataPath("cloud")) { LeastSeconds = 5 });
        // The name begins with the folder's own name, so a check that merely compares path
        // beginnings would take "/../cloudy" for a path inside "cloud".
        File.WriteAllText(App.DataPath("cloudy"), "private");

        Assert.True(game.Finish(StorageUploader.UploadData("/a/b", new byte[80], Cloud, Up, Logger)));
        Assert.Equal(80, game.Finish(StorageDownloader.Download("/a/b", Cloud, Down, Logger))?.Length);
        Assert.Equal(80, game.Finish(StorageDownloader.GetFileMetadata("/a/b", Cloud, Down, Logger))?.SizeBytes);
        Assert.True(game.Finish(StorageDownloader.FileExistInRemoteServer("/a/b", Cloud, Logger)));
        Assert.True(game.Finish(StorageDeleter.Delete("/a/b", Cloud, Logger)));
        Assert.False(game.Finish(StorageDownloader.FileExistInRemoteServer("/a/b", Cloud, Logger)));
        Assert.Empty(game.Errors);

        Assert.False(game.Finish(StorageDeleter.Delete("/../cloudy", Cloud, Logger)));
        Assert.True(File.Exists(App.DataPath("cloudy")));
    }

    /// <summary>
    /// Down allows three attempts. Two failures cost 12 seconds, and a third adds 16 more although
    /// no attempt follows it. A stalled attempt costs just the 2 seconds of TimeOut, and a missing
    /// object is given up at once. An empty queue at the end proves that the whole script was
    /// played.
    /// </summary>
    [Theory]
    [InlineData("ok", true, 0)]
    [InlineData("missing", false, 0)]
    [InlineData("fail fail ok", true, 12)]
    [InlineData("fail fail fail", false, 28)]
    [InlineData("stall ok", true, 2)]
    public void A_download_is_retried_by_the_kind_of_failure(string attempts, bool arrives, int seconds)
    {
        using var game = new TestHost();
        var storage = new ScriptedStorage(attempts);
        game.Host.Provide<ICloudStorage>(storage);

        Assert.Equal(arrives, game.Finish(StorageDownloader.Download("/a", Cloud, Down, Logger)) is not null);
        Assert.Empty(storage.Attempts);
        Assert.InRange(Time.Real, seconds - .1, seconds + .5);
    }

    /// <summary>
    /// The script reports 1 of 1 bytes before each failure, so full progress must not be taken for
    /// success.
    /// </summary>
    [Fact]
    public void An_upload_that_fails_after_its_last_byte_has_failed()
    {
        using var game = new TestHost();
        game.Host.Provide<ICloudStorage>(new ScriptedStorage("fail fail fail"));

        Assert.False(game.Finish(StorageUploader.UploadData("/a", [1], Cloud, Up, Logger)));
    }

    /// <summary>
    /// Both sums have eight characters. The zeros that fill up the short sum of "abc" stand at its
    /// end, because the lowest digit comes first.
    /// </summary>
    [Theory]
    [InlineData("", "00000000")]
    [InlineData("abc", ">4200000")]
    public void The_checksum_writes_its_lowest_digit_first(string text, string sum) =>
        Assert.Equal(sum, StorageServiceUtils.CheckSum(System.Text.Encoding.ASCII.GetBytes(text)));

    /// <summary>
    /// The text must survive parsing and writing unchanged, the key "remoteBundlesMetada" included.
    /// In a file name the slash and the backslash each become an underscore; the name ".." has
    /// neither to replace and is refused.
    /// </summary>
    [Fact]
    public void A_datasheet_keeps_its_stored_form_and_its_names_stay_in_the_folder()
    {
        const string Json = """{"version":"7","platform":0,"groupDatas":[{"groupID":"G","remoteBundlesMetada":"""
            + """[{"dlcName":"../a\\b","dlcSize":5,"version":2,"integrityValue":"x"}]}]}""";
        var sheet = DLCVersionDatasheet.Parse(Json);

        Assert.Equal(Json, sheet.ToJson());
        Assert.Equal(".._a_b.json", Path.GetRelativePath("bundles", sheet.Bundles.Single().PathIn("bundles", ".json")));
        Assert.Throws<DLCDownloadException>(() => new DLCMetadata("..", 1, 1, "").PathIn("bundles", ""));
        Assert.ThrowsAny<Newtonsoft.Json.JsonException>(() => DLCVersionDatasheet.Parse("""{"version":"7"}"""));
    }

    /// <summary>Every attempt reports all its bytes before it ends as scripted.</summary>
    private sealed class ScriptedStorage(string attempts) : ICloudStorage
    {
        public Queue<string> Attempts { get; } = new(attempts.Split(' '));

        public Task<byte[]> GetBytes(string path, long maxBytes, Action<long, long> progress) => Next(new byte[1], progress);

        public Task<RemoteFileMetadata> PutBytes(string path, byte[] data, Action<long, long> progress) =>
            Next(new RemoteFileMetadata(path, 1, default), progress);

        public Task<RemoteFileMetadata> GetMetadata(string path) => throw new NotSupportedException();

        public Task<Uri> GetDownloadUrl(string path) => throw new NotSupportedException();

        public Task Delete(string path) => throw new NotSupportedException();

        /// <summary>
        /// Progress is reported before the outcome is chosen. A stall is a task that never
        /// completes, so the caller's time-out has to end it. Failures come wrapped in an
        /// AggregateException, so the caller must look inside for the error code. One attempt too
        /// many makes Dequeue throw.
        /// </summary>
        private Task<T> Next<T>(T result, Action<long, long> progress)
        {
            progress(1, 1);
            return Attempts.Dequeue() switch
            {
                "ok" => Task.FromResult(result),
                "stall" => new TaskCompletionSource<T>().Task,
                var kind => Task.FromException<T>(new AggregateException(
                    new StorageException(kind == "missing" ? StorageException.ObjectNotFound : StorageException.Unknown, kind))),
            };
        }
    }
}
