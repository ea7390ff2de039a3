/*
 * Checks how bundles are loaded, shared, downloaded and published, using a tiny content set that
 * is really packed. In it a links to b and b to c, while hats/red is marked as a download and
 * links to c. Start opens a host and installs the content; some tests then change a source file
 * and install or pack again. xUnit creates the class anew for each test, so such changes do not
 * reach the next one.
 */
using Newtonsoft.Json.Linq;
using Zumi.Game.Online.Downloads.Fetching;

namespace Zumi.Tests.Game.Core;

public sealed class BundleResourcesTests : IDisposable
{
    private static readonly string[] Chain = ["a", "b", "c"];

    private readonly TestContent content = new TestContent()
        .With("a/x.yaml", "type: SampleLink\nnext: b/x")
        .With("b/x.yaml", "type: SampleLink\nnext: c/x")
        .With("c/x.yaml", "type: SampleLink")
        .With("hats/red/x.yaml", "type: SampleLink\nnext: c/x")
        .With("hats/red/hat.download.yaml", "group: Hats");

    /// <summary>
    /// The reference counts of a, b and c, in that order.
    /// </summary>
    private static IEnumerable<int> Counts => Chain.Select(Host.Get<BundleResourcesProvider>().Cache.ReferencesTo);

    /// <summary>
    /// Parsed anew on each use, so after another install it shows the new versions.
    /// </summary>
    private static JObject Datasheet => JObject.Parse(Content.Load<TextAsset>(CloudLayout.ShippedDatasheet).Text);

    private static JToken Hat => Datasheet["groupDatas"]![0]!["remoteBundlesMetada"]![0]!;

    public void Dispose() => content.Dispose();

    [Fact]
    public void ABundleStaysLoadedWhileAnotherDependsOnIt()
    {
        using var game = Start();
        BundleResources.LoadBundle("b");
        var link = BundleResources.LoadAsset<SampleLink>("a", "x");
        // Loading b counted b and c once. Loading a then counts itself once and adds one to both
        // bundles below it, giving 1, 2, 2.
        Assert.Equal([1, 2, 2], Counts);

        BundleResources.UnloadBundle("a");
        // The direct load of b still holds it, and b in turn holds c.
        Assert.Equal(["b", "c"], Chain.Where(BundleResources.IsBundleLoaded));

        BundleResources.UnloadBundle("b");
        // One unload too many is logged and must not take a count below zero.
        BundleResources.UnloadBundle("b");
        Assert.DoesNotContain(Chain, BundleResources.IsBundleLoaded);
        Assert.Equal("b is already unloaded!", Assert.Single(game.Log, entry => entry.Level != LogLevel.Info).Message);
        // The bundle was unloaded in between, yet loading again gives the very object handed out
        // before.
        Assert.Same(link, BundleResources.LoadAsset<SampleLink>("a", "x"));
    }

    [Fact]
    public void LoadsOfOneBundleShareItEvenInACircle()
    {
        // Replaces the file of the same path from the setup and closes the circle from c back to
        // a.
        content.With("c/x.yaml", "type: SampleLink\nnext: a/x");
        using var game = Start();
        var first = BundleResources.LoadAssetAsync<SampleLink>("a", "x");
        var missing = BundleResources.LoadAssetAsync<SampleLink>("a", "y");
        // A blocking load in the middle of two pending ones must neither load the bundle twice nor
        // upset them.
        BundleResources.LoadBundle("a");
        game.Finish(Task.WhenAll(first.Task, missing.Task));

        SampleLink? told = null;
        // The handler is added after the load has finished and still has to be called.
        first.OnComplete += link => told = link;
        BundleResources.UnloadBundle("a");

        // Three links lead from a through b and c back to the same object, which also shows that
        // the circle did not produce a second copy.
        Assert.Same(told, first.Asset!.Next!.Next!.Next);
        // An asset missing from a known bundle gives null without an error, while an unknown
        // bundle throws.
        Assert.Null(missing.Asset);
        Assert.Empty(game.Errors);
        Assert.Throws<ContentException>(() => game.Finish(BundleResources.LoadAssetAsync<SampleLink>("none", "x").Task));
    }

    [Fact]
    public void ADownloadableBundleLoadsOnlyOnceItHasArrived()
    {
        using var game = Start();
        var remote = new Remote();
        BundleResources.SetRemoteProvider(remote);
        var waiting = BundleResources.LoadAssetAsync<SampleLink>("hats/red", "x");
        // The load stays pending for as long as the request has no file, and a direct load throws
        // instead of waiting.
        game.Frames(5);

        Assert.False(waiting.IsLoaded);
        Assert.Throws<ContentException>(() => Content.Load<SampleLink>("hats/red/x"));
        Assert.Equal(["Remote bundle is not fetched locally"], game.Errors);

        // Setting the path is what counts as the arrival of the file, and it lets the pending load
        // finish.
        remote.Hat.AssetBundlePath = PublishedHat();
        game.Finish(waiting.Task);
        Assert.Same(waiting.Asset, Content.Load<SampleLink>("hats/red/x"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACutOrDamagedDownloadIsRefused(bool cut)
    {
        using var game = Start();
        var bytes = File.ReadAllBytes(PublishedHat());
        // Flips one bit and keeps the length, so checking the size alone would not notice it. The
        // other case leaves just the first five bytes.
        bytes[^40] ^= 1;
        File.WriteAllBytes(PublishedHat(), cut ? bytes[..5] : bytes);

        Assert.Null(Bundle.OpenDownloaded(PublishedHat()));
        Assert.Contains("Cannot open the bundle file", Assert.Single(game.Errors));
    }

    [Fact]
    public void APublishedBundlesVersionRisesWithItsContentOnly()
    {
        using var game = Start();
        var first = (int)Hat["version"]!;
        Assert.Equal((long)Hat["dlcSize"]!, new FileInfo(PublishedHat()).Length);
        Assert.True(File.Exists($"{PackedFolder.Cloud(content.Packed)}/zumi/DLCVersionDatasheet{Datasheet["version"]}Android.json"));
        // A downloadable bundle goes to the cloud folder and must not also be shipped with the
        // game.
        Assert.False(File.Exists(PackedFolder.ShippedBundle(content.Packed, "hats/red")));

        // The hat depends on c, but a change inside c is not a change of the hat's own content, so
        // its version stays.
        content.With("c/note.txt", "unrelated").Install();
        Assert.Equal(first, (int)Hat["version"]!);

        // Pointing the hat's link at another bundle does change its content.
        content.With("hats/red/x.yaml", "type: SampleLink\nnext: b/x").Install();
        Assert.True((int)Hat["version"]! > first);

        // A shipped bundle that needed a download could not be loaded until it arrived, so packing
        // refuses the link.
        Assert.Contains("cannot depend on the downloadable", Assert.Single(content.With("c/x.yaml", "type: SampleLink\nnext: hats/red/x").Pack()));
    }

    /// <summary>
    /// The slash of the bundle's name becomes an underscore, and the current version is part of the
    /// path, so the result changes after an install that raises it.
    /// </summary>
    private string PublishedHat() => $"{PackedFolder.Cloud(content.Packed)}/zumi/bundles/Android/hats_red/{Hat["version"]}/hats_red";

    private TestHost Start()
    {
        var game = new TestHost();
        content.Install();
        return game;
    }

    [Config]
    public sealed class SampleLink
    {
        public SampleLink? Next { get; init; }
    }

    /// <summary>Serves one downloadable bundle through the game's own request, whose file arrives when a test says so.</summary>
    private sealed class Remote : IRemoteBundleProvider
    {
        /// <summary>
        /// A single request is returned for each call, so the path a test sets here reaches the
        /// load that is already waiting.
        /// </summary>
        public BundleDownloadRequest Hat { get; } = new("hats/red", new Logger(new LoggerConfig()));

        public bool IsRemoteBundle(string bundleName) => bundleName == "hats/red";

        public IBundleDownloadRequest DownloadBundle(string bundleName, bool loadBundle) => Hat;
    }
}
