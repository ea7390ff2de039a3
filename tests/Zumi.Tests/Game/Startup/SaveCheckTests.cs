using Zumi.Dev.Driver;
using Zumi.Dev.Journeys.Game;
using Zumi.Engine.Platform.Desktop;
using Zumi.Game.Presentation.Localizing;
using Zumi.Game.Startup;

namespace Zumi.Tests.Game.Startup;

/// <summary>The check before the window opens: what it refuses, what it lets through, and that it changes no file.</summary>
[Collection(nameof(ProcessEnvironment))]
public sealed class SaveCheckTests
{
    /// <summary>A damage, a query of what became of it after the start, what that must give, and the words of the start's one line.</summary>
    public static TheoryData<string, string, string, string> Mends => new()
    {
        { "update CreditsDAO set CreditValue = 'lots' where CreditId = 'coins'", "select CreditValue from CreditsDAO where CreditId = 'coins'", "0.0", "Mended row coins of CreditsDAO" },
        { "update CreditsDAO set CreditValue = x'00ff' where CreditId = 'coins'", "select CreditValue from CreditsDAO where CreditId = 'coins'", "0.0", "CreditValue held \"2 bytes\" and is now 0" },
        { "update CreditsDAO set CreditValue = ' 12.5e1' where CreditId = 'coins'", "select CreditValue from CreditsDAO where CreditId = 'coins'", "125.0", "" },
        { "update EnergyDAO set Value = 'NaN' where Id = 'Hunger'", "select Value from EnergyDAO where Id = 'Hunger'", "0.0", "Mended row Hunger of EnergyDAO" },
        { "update EnergyDAO set Value = 1e999 where Id = 'Fun'", "select Value > 3.4e38 from EnergyDAO where Id = 'Fun'", "1", "Value held \"Infinity\"" },
        { "update TutorialWrapperDAO set StepIndex = 1e30", "select StepIndex from TutorialWrapperDAO", $"{int.MaxValue}", "StepIndex held \"1E+30\"" },
        { "update TutorialWrapperDAO set isTutorialOver = 'yes'", "select isTutorialOver from TutorialWrapperDAO", "0", "isTutorialOver held \"yes\" and is now 0" },
        { "update ClocksDAO set StartTime = 'yesterday' where Id = 'FunBar'", "select count(*) from ClocksDAO where Id = 'FunBar'", "0", "Left out row FunBar of ClocksDAO: its StartTime holds \"yesterday\"" },
        { "update BadgeNotificationDAO set Id = x'00ff' where Id = 'pepa'", "select count(*) from BadgeNotificationDAO", "1", "of BadgeNotificationDAO: its Id holds \"2 bytes\"" },
        { "update ProgressionDAO set Level = 'high'", "select Level from ProgressionDAO", "high", "" },
        { "update ProgressionDAO set Experience = 'NaN'", "select Experience from ProgressionDAO", "0.0", "Mended row zumi of ProgressionDAO" },
        {
            "create table Copied as select * from CreditsDAO; drop table CreditsDAO; create table CreditsDAO as select * from Copied; drop table Copied; insert into CreditsDAO values ('coins', 7)",
            "select group_concat(CreditValue) from CreditsDAO where CreditId = 'coins'", "7.0", "Made table CreditsDAO again with its key CreditId, which it had lost: kept the last row saved for each CreditId and left out 1 older copy"
        },
        { "drop table CreditsDAO", "select count(*) from sqlite_master where name = 'CreditsDAO'", "0", "The save had lost its table CreditsDAO" },
    };

    /// <summary>
    /// A row that the game cannot play on as it is costs that row alone: the start mends it to the nearest value that can be read, or
    /// leaves it out, says so in one line that names its table and row, and first keeps the file as it was.
    /// </summary>
    [Theory]
    [MemberData(nameof(Mends))]
    public void ADamagedRowIsMendedAloneAfterTheSaveIsCopiedAsItWas(string damage, string query, string expected, string words)
    {
        using var save = new TestSave();
        save.Game.Host.Dispose();
        ReadySave.Of(Saves.Level10).CopyTo(save.Folder);
        Change(save, damage.Split("; "));
        const string OtherCoins = "select CreditId || '=' || CreditValue from CreditsDAO where CreditId <> 'coins' order by CreditId";
        var lost = damage.StartsWith("drop", StringComparison.Ordinal);
        var others = lost ? [] : Column(save, OtherCoins);
        var files = Snapshot(save);

        // Saves written by an older build, or by hand, may be open to others; the copy of one is the player's alone.
        const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(save.SavePath, OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        }

        using (var launch = GameLaunch.Open(new LaunchOptions(save.Folder)))
        {
            Assert.Equal(expected, Assert.Single(Column(save, query)));
            Assert.Equal(others, lost ? [] : Column(save, OtherCoins));
            var copies = Path.Combine(save.Folder, SaveRepair.CopiesFolder);
            if (words == "")
            {
                Assert.Empty(launch.Mended);
                Assert.False(Directory.Exists(copies));
                return;
            }

            var line = Assert.Single(launch.Mended);
            Assert.Contains(words, line);
            Assert.Contains($"kept as {Path.Combine(SaveRepair.CopiesFolder, "ZumiGameData-1.db")}", line);

            // The copy is the file as it was, with its log of writes beside it.
            var copy = Snapshot(copies);
            Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(Path.Combine(copies, "ZumiGameData-1.db")) == OwnerOnly, "the copy to be the player's alone");
            Assert.Equal(files["ZumiGameData.db"], copy["ZumiGameData-1.db"]);
            Assert.Equal(files.GetValueOrDefault("ZumiGameData.db-wal"), copy.GetValueOrDefault("ZumiGameData-1.db-wal"));
        }

        File.Delete(Path.Combine(save.Folder, ".lock"));
    }

    /// <summary>The language's file holds one table, so the others that a save may hold are not among its losses.</summary>
    [Fact]
    public void AFileOfOneTableThatLostItIsToldSoAlone()
    {
        using var save = new TestSave();
        var path = Path.Combine(save.Folder, "LocalizationDB.db");
        var language = new DatabaseProvider("LocalizationDB", path).GetDatabase(typeof(LocalizationDao));
        language.Execute("drop table LocalizationDao");
        save.Game.Host.Dispose();

        var line = Assert.Single(SaveRepair.Mend(path, SaveFileCheck.KnownTables()));

        Assert.StartsWith("The save had lost 1 of its 1 tables;", line);
    }

    private static List<string> Column(TestSave save, string query)
    {
        using var file = new SaveFile(save.Folder);
        return file.Column(query);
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
