/*
 * Writes three tiny bundles and their datasheet into a folder that serves as the cloud, and gives
 * the game's host that folder and a matching DLC config before launch. Version runs through all of
 * it: the datasheet's name, the paths asked of CloudLayout and the bundles' contents. The
 * constructor only sets the player's BeforeLaunch hook, so an instance must exist before the
 * launch it is to affect.
 */
using System.Text;
using Zumi.Engine.Platform.Online;
using Zumi.Engine.Platform.StandIns;
using Zumi.Game.Online.Downloads.Formats;

namespace Zumi.Dev.Journeys.Online;

/// <summary>A release with a few small bundles of its own, so that what is tested of downloads does not depend on the game's content.</summary>
public sealed class PublishedCloud
{
    public const string Garden = "trial/garden";
    public const string Early = "trial/early";
    public const string Late = "trial/late";

    private readonly Player player;

    public PublishedCloud(Player player)
    {
        this.player = player;
        Storage = new FolderCloudStorage(Root);
        player.BeforeLaunch = host =>
        {
            // Publishes only while the folder is missing, so that a relaunch keeps whatever a
            // journey has changed or deleted in it.
            if (!Directory.Exists(Root))
            {
                Publish();
            }

            host.Provide<ICloudStorage>(Storage);
            host.Provide(DLCConfig.Of(Datasheet, new() { TimeOut = 10, RetryCount = 3 }));
        };
    }

    public FolderCloudStorage Storage { get; }

    public int Version { get; private set; } = 1;

    private string Root => Path.Combine(player.DataFolder, "cloud");

    /// <summary>
    /// Built anew at each read, so it follows Version: trial1 at first, trial2 after one Update.
    /// </summary>
    private DLCVersionDatasheet Datasheet => new(
        $"trial{Version}",
        BundleTargetPlatforms.Android,
        [Group("External_World", Garden), Group("Minigame_Level_5", Early), Group("Minigame_Level_10", Late)]);

    public string RemoteFile(string bundle) => Root + CloudLayout.BundlePath(bundle, Version);

    public string LocalFile(string bundle) => Path.Combine(player.DataFolder, "Bundles", "Android", bundle.Replace('/', '_') + ".bundle");

    /// <summary>The next launch is a new build, with a new version of every bundle.</summary>
    public void Update()
    {
        // Must come before Publish, which reads Version for the paths, the sheet and the contents.
        Version++;
        Publish();
    }

    public void Publish()
    {
        AtomicFile.Write(Root + CloudLayout.DatasheetPath(Datasheet.Version), Encoding.ASCII.GetBytes(Datasheet.ToJson()));
        foreach (var bundle in Datasheet.Bundles)
        {
            AtomicFile.Write(RemoteFile(bundle.DLCName), Bytes(bundle.DLCName));
        }
    }

    /// <summary>
    /// Size and fingerprint come from the same Bytes that Publish writes, so sheet and files agree
    /// as long as Bytes depends on nothing but name and version.
    /// </summary>
    private DLCGroupData Group(string id, string bundle) => new(id, [new(bundle, Bytes(bundle).Length, Version, BundleFile.Fingerprint(Bytes(bundle)))]);

    private byte[] Bytes(string bundle)
    {
        var text = new MemoryStream();
        // Gives each version its own content, and so its own fingerprint. BinaryWriter puts the
        // length first: "version 1" becomes a byte of 9 and nine characters.
        new BinaryWriter(text).Write($"version {Version}");
        return BundleFile.Compose(bundle, [("note", AssetTypes.NameOf(typeof(TextAsset)), text.ToArray())]);
    }
}
