using Zumi.Engine.Platform.Desktop;

namespace Zumi.Tests;

/// <summary>A test host with a real database in a temporary folder, for testing one service without starting the whole game.</summary>
public sealed class TestSave : IDisposable
{
    public TestSave() => Open(new ManualClock());

    public string Folder { get; } = Directory.CreateTempSubdirectory("zumi-test-").FullName;

    public string SavePath => Path.Combine(Folder, "ZumiGameData.db");

    public TestHost Game { get; private set; } = null!;

    /// <summary>Also registered as a service, as the key-value store is.</summary>
    public IDatabaseProvider Provider => Services.Get<IDatabaseProvider>();

    /// <summary>Quits, and opens a new host on the same folder.</summary>
    public void Restart(TimeSpan after = default)
    {
        var now = Game.Clock.UtcNow;
        Game.Dispose();
        Open(new ManualClock { UtcNow = now + after });
    }

    public void Dispose()
    {
        Game.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    private void Open(ManualClock clock)
    {
        Game = new TestHost(clock: clock);
        DesktopPlatform.Install(new LaunchOptions(Folder));
        Services.Register<IDatabaseProvider>(new DatabaseProvider("ZumiGameData", SavePath));
        Services.Register(new PersistenceDataWrapper(Provider));
    }
}
