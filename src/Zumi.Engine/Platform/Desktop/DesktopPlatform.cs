/*
 * Fills the current host with desktop services and then, as a frame system itself, looks after the
 * preferences file and the folder lock. Install makes the services and passes them through
 * ProvideIfMissing, which prefers what the host already has. After that BetweenFrames saves
 * changed preferences, and Shutdown saves once more before it lets the lock go.
 */
using Zumi.Engine.Platform.Online;

namespace Zumi.Engine.Platform.Desktop;

/// <summary>Gives a host the desktop's own forms of the phone's basic services. Whatever the host was already given stays.</summary>
public sealed class DesktopPlatform : FrameSystem
{
    private readonly FilePreferences preferences;
    private readonly DataFolderLock? folderLock;

    private DesktopPlatform(FilePreferences preferences, DataFolderLock? folderLock)
    {
        this.preferences = preferences;
        this.folderLock = folderLock;
    }

    // Last of all: the folder stays ours until everything has been written.
    public override int Order => int.MaxValue;

    /// <summary>A headless host gets its <see cref="ScriptedDevice"/>. The lock is released when the host has quit.</summary>
    public static void Install(LaunchOptions options, DataFolderLock? folderLock = null)
    {
        var host = Host.Current;
        var preferences = new FilePreferences(Path.Combine(options.DataFolder, "preferences.json"));
        var scripted = Host.Get<ScriptedDevice>();
        host.Provide(options);
        host.Provide(new DesktopPlatform(preferences, folderLock));

        ProvideIfMissing<IPreferences>(preferences);
        ProvideIfMissing<IClipboard>(scripted);
        ProvideIfMissing<IStoreReview>(new StorePage());
        // The argument is evaluated first, so DesktopNotifications is made and given to the host
        // even where another notification center is already there.
        ProvideIfMissing<INotificationCenter>(host.Provide(new DesktopNotifications(options.DataFolder)));
        ProvideCloud(options.DataFolder);
        if (host.IsHeadless)
        {
            ProvideIfMissing<IDeviceInfo>(scripted);
            ProvideIfMissing<IUrlOpener>(scripted);
            // Settings look up the scripted dictionary here, so the machine's real environment
            // variables do not reach a headless run.
            ProvideIfMissing(new Settings(options.DataFolder, scripted.Environment.GetValueOrDefault));
        }
        else
        {
            // The device gets the file preferences directly, so the installation's id is kept in
            // that file even if the host has its own IPreferences.
            ProvideIfMissing<IDeviceInfo>(new DesktopDevice(options.DataFolder, preferences));
            ProvideIfMissing<IUrlOpener>(new SystemUrlOpener());
            ProvideIfMissing(new Settings(options.DataFolder, Environment.GetEnvironmentVariable));
        }
    }

    protected internal override void BetweenFrames() => preferences.SaveChanges();

    protected internal override void Shutdown()
    {
        // The save comes first, as another copy could take the folder once the lock is released.
        preferences.SaveChanges();
        folderLock?.Dispose();
    }

    private static void ProvideCloud(string dataFolder)
    {
        // One object serves both interfaces.
        var account = new LocalAccount();
        ProvideIfMissing<ICloudSdk>(account);
        ProvideIfMissing<ISignIn>(account);
        ProvideIfMissing<IEventCollector>(new FileEventCollector(dataFolder));
        ProvideIfMissing<ICrashReports>(new FileCrashReports(dataFolder));
        ProvideIfMissing<ISocialEvents>(new FileSocialEvents(dataFolder));
        ProvideIfMissing<IRemoteValues>(new FileRemoteValues(dataFolder));
        ProvideIfMissing<ICloudStorage>(new FolderCloudStorage());
        ProvideIfMissing<IConnectivityProbe>(new HttpConnectivityProbe());
    }

    private static void ProvideIfMissing<T>(T standIn) where T : class => Host.Current.Provide(Host.Find<T>() ?? standIn);
}
