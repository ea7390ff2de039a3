using Zumi.Dev.Journeys.Game;
using Zumi.Engine.Platform.Desktop;
using Zumi.Game.Startup;

namespace Zumi.Tests.Game.Startup;

/// <summary>The check before the window opens: what it refuses, what it lets through, and that it changes no file.</summary>
[Collection(nameof(ProcessEnvironment))]
public sealed class SaveCheckTests
{
    public static TheoryData<string, string> Losses => new()
    {
        { "drop table CreditsDAO", "it has lost its table CreditsDAO" },
        { "drop table ProgressionDAO", "it has lost its table ProgressionDAO" },
        { "drop table EquippedCustomizationDAO", "it has lost its table EquippedCustomizationDAO" },
    };

    [Theory]
    [MemberData(nameof(Losses))]
    public void ASaveThatLostATableIsRefusedAsDamagedAndLeftAsItWas(string damage, string reason)
    {
        using var save = WrittenSave();
        Change(save, damage);

        var (refusal, files) = Refused(save);

        Assert.Contains(reason, refusal);
        Assert.Contains("move it away", refusal);
        Assert.Equal(files, Snapshot(save));
    }

    public static TheoryData<string, string?> Unreadable => new()
    {
        { "insert into CreditsDAO values ('coins', 'lots')", "in its table CreditsDAO, the column CreditValue holds \"lots\"" },
        { "insert into EnergyDAO values ('hunger', 'full')", "in its table EnergyDAO, the column Value holds \"full\"" },
        { "insert into CreditsDAO values ('coins', '12.5')", null },
        { "insert into ProgressionDAO values ('zumi', 'high', 300)", null },
        { "insert into ClocksDAO values ('shelf', 'yesterday', null)", null },
    };

    /// <summary>A value that the game would play on as made up, and write back over the stored one, makes the save damaged.</summary>
    [Theory]
    [MemberData(nameof(Unreadable))]
    public void AValueThatCannotBeReadNorToldAgainIsRefusedAsDamage(string damage, string? reason)
    {
        using var save = WrittenSave();
        Change(save, damage);

        if (reason is null)
        {
            GameLaunch.Open(new LaunchOptions(save.Folder)).Dispose();
            return;
        }

        var (refusal, files) = Refused(save);
        Assert.Contains(reason, refusal);
        Assert.Contains("move it away", refusal);
        Assert.Equal(files, Snapshot(save));
    }

    [Fact]
    public void AnEmptySaveIsRefusedButNoSaveAtAllIsANewPet()
    {
        using var save = new TestSave();
        save.Game.Host.Dispose();
        File.WriteAllBytes(save.SavePath, []);

        var (refusal, files) = Refused(save);

        Assert.Contains("is empty, so there is nothing in it to play on", refusal);
        Assert.Equal(files, Snapshot(save));
        File.Delete(save.SavePath);
        GameLaunch.Open(new LaunchOptions(save.Folder)).Dispose();
    }

    [Fact]
    public void ASaveOfAnOlderBuildThatLacksALaterTableOpens()
    {
        using var save = WrittenSave();

        // Older builds kept no count of their tables, and had fewer.
        Change(save, "drop table MarketNPCDAO", "pragma user_version = 0");

        GameLaunch.Open(new LaunchOptions(save.Folder)).Dispose();
    }

    [Fact]
    public void AHealthySaveWithUnfoldedWritesIsCheckedWithoutChangingAByteOrUsingTheTempFolder()
    {
        using var save = new TestSave();
        save.Provider.GetDatabase([.. Catalog.Types<SaveTableAttribute>().Select(entry => entry.Type)]);
        Services.Get<PersistenceDataWrapper>().SetInt("coins", 5);
        save.Game.Finish(Services.Get<PersistenceDataWrapper>().GetInt("coins", 0));

        // A copy taken while the game runs still has its writes in the log beside it, as after a power cut.
        var copy = Directory.CreateTempSubdirectory("zumi-test-").FullName;
        foreach (var file in Directory.GetFiles(save.Folder, "ZumiGameData.db*"))
        {
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        }

        var files = Snapshot(copy);
        Assert.Contains(files.Keys, name => name.EndsWith("-wal"));
        var tempFolder = Environment.GetEnvironmentVariable("TMPDIR");
        try
        {
            Environment.SetEnvironmentVariable("TMPDIR", Path.Combine(copy, "ZumiGameData.db"));
            GameLaunch.Open(new LaunchOptions(copy)).Dispose();
        }
        finally
        {
            Environment.SetEnvironmentVariable("TMPDIR", tempFolder);
        }

        // The index beside the log holds no data, and any reader brings it up to date.
        File.Delete(Path.Combine(copy, ".lock"));
        Assert.Equal(files.Where(file => !file.Key.EndsWith("-shm")), Snapshot(copy).Where(file => !file.Key.EndsWith("-shm")));
        Directory.Delete(copy, recursive: true);
    }

    [Fact]
    public void ASaveThatCannotBeWrittenIsNotCalledDamaged()
    {
        using var save = WrittenSave();
        using var locked = RefusalJourneys.Unwritable(save.SavePath);

        var (refusal, files) = Refused(save);

        Assert.Contains("cannot be written", refusal);
        Assert.DoesNotContain("move it away", refusal);
        Assert.Equal(files, Snapshot(save));
    }

    private static TestSave WrittenSave()
    {
        var save = new TestSave();
        save.Provider.GetDatabase([.. Catalog.Types<SaveTableAttribute>().Select(entry => entry.Type)]).Dispose();
        save.Game.Host.Dispose();
        return save;
    }

    private static void Change(TestSave save, params string[] statements)
    {
        save.Restart();
        Array.ForEach(statements, statement => save.Provider.GetDatabase().Execute(statement));
        save.Game.Host.Dispose();
    }

    private static (string Refusal, Dictionary<string, string> Files) Refused(TestSave save)
    {
        var files = Snapshot(save);
        var refusal = Assert.Throws<LaunchException>(() => GameLaunch.Open(new LaunchOptions(save.Folder))).Message;
        Assert.DoesNotContain('\n', refusal);
        File.Delete(Path.Combine(save.Folder, ".lock"));
        return (refusal, files);
    }

    private static Dictionary<string, string> Snapshot(TestSave save) => Snapshot(save.Folder);

    private static Dictionary<string, string> Snapshot(string folder) => Directory.GetFiles(folder)
        .ToDictionary(file => Path.GetFileName(file), file => Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(File.ReadAllBytes(file))));
}
