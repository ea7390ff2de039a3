/*
 * Lays the ground for the other stages: frame callbacks, the log, the save and the clocks.
 * StartBasics runs first, and OpenSave must come before anything that reads Database, StartClocks
 * included. Logger, Database and Clocks look their service up at each use, so they work only once
 * the matching stage has registered it.
 */
using Zumi.Game.Core.Callbacks;
using Zumi.Game.Engagement.Rating;

namespace Zumi.Game.Startup;

public sealed partial class Main
{
    public const string SaveName = "ZumiGameData";

    private static ILogger Logger => Get<ILogger>();

    private static IDatabaseProvider Database => Get<IDatabaseProvider>();

    private static RealWorldClocks Clocks => Get<RealWorldClocks>();

    private void StartBasics()
    {
        Register(Node.Add(new TimerListener()));
        Register<INativeReviewObject>(Node.Add(new NativeReviewObject()));
        Register<ILogger>(new Logger(BundleResources.LoadAsset<LoggerConfig>("scriptable-obj/ov-logger", "LoggerConfig")!));
        // Logger is read from the registry, so it has to be registered above. The bar gets one
        // step for each Milestone, 11 in all, and Reached takes them one at a time.
        progress.Init(Logger, Enum.GetValues<Milestone>().Length);
    }

    private static void OpenSave()
    {
        var provider = Register<IDatabaseProvider>(new DatabaseProvider(SaveName, App.DataPath(SaveName + ".db")));
        Register(new PersistenceDataWrapper(provider));

        // Opening a database over every row type creates the tables and columns that are missing.
        provider.GetDatabase([.. Catalog.Types<SaveTableAttribute>().Select(entry => entry.Type)]).Dispose();
    }

    private static async Task StartClocks()
    {
        Register(await RealWorldClocks.Create(new ClocksDatabase(Database.GetDatabase(typeof(ClocksDAO)))));
        Register<ITimerSystem>(new TimerSystem());
    }
}
