/*
 * Tests the SQL save layer: the stored form of rows, damaged and older tables, failed, blocked and
 * waiting writes, trades, and the key-value store on top. Most tests use a TestSave and queue
 * writes without awaiting them; a later read, frame or restart brings them to the file. Two tests
 * open a second Host that is not headless, whose databases work on threads of their own and have
 * to be drained when it is disposed. The helpers at the end read back through the same database
 * that took the pets' writes.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Zumi.Game.Core.Persistence.Sql;

namespace Zumi.Tests.Game.Core;

public sealed class DatabaseTests
{
    /// <summary>
    /// One property for each kind of column the mapper has to handle. NotAColumn has no setter, and
    /// the schema checked below leaves it out.
    /// </summary>
    public sealed class Pet
    {
        [PrimaryKey]
        public string Id { get; set; } = "";

        [Column("isHappy")]
        public bool IsHappy { get; set; }

        public DayOfWeek Day { get; set; }
        public long Steps { get; set; }
        public float Weight { get; set; }
        public DateTime Born { get; set; }
        public string NotAColumn => Id;
    }

    /// <summary>
    /// A table of its own, and also the shape that receives a single value from a raw query.
    /// </summary>
    public sealed class Text
    {
        public string Value { get; set; } = "";
    }

    [Fact]
    public void RowsKeepTheirStoredFormAndSurviveAQuitInTheSameFrame()
    {
        using var save = new TestSave();
        // The values are chosen to be lost by a careless mapping: the steps do not fit in 32 bits,
        // .1 has no exact binary form, and the date has milliseconds.
        var pet = new Pet { Id = "a", IsHappy = true, Day = DayOfWeek.Friday, Steps = 1L << 40, Weight = .1f, Born = new(2024, 3, 3, 9, 5, 7, 250) };
        Pets(save).InsertDataAsync(pet);
        // The insert is still queued at this point. Reading back .1 and not 99 shows that the row
        // was taken at the call.
        pet.Weight = 99;

        // Nothing has been awaited and no frame has run, so quitting itself has to write what is
        // queued.
        save.Restart();

        var read = Assert.Single(Rows(save));
        Assert.Equal((true, DayOfWeek.Friday, 1L << 40, .1f), (read.IsHappy, read.Day, read.Steps, read.Weight));
        // Dates are stored as text to the second, so the 250 milliseconds are gone.
        Assert.Equal("2024-03-03 09:05:07", Select(save, "select Born as Value from Pet"));
        // Existing saves have this schema, so the exact text is pinned: an enum and a bool are
        // integers, a long is a bigint, and the column name of the attribute is used.
        Assert.Equal(
            "CREATE TABLE \"Pet\"(\n\"Id\" varchar primary key not null ,\n\"isHappy\" integer ,\n\"Day\" integer ,\n\"Steps\" bigint ,\n"
            + "\"Weight\" float ,\n\"Born\" datetime )",
            Select(save, "select sql as Value from sqlite_master where name = 'Pet'"));
    }

    [Fact]
    public void AnOlderTableGainsColumnsAndOnlyItsUnreadableRowIsSkipped()
    {
        using var save = new TestSave();
        var database = save.Provider.GetDatabase();
        // This table has no Day, Steps or Weight, and has a column that the class no longer knows.
        database.Execute("create table Pet (Id varchar primary key, isHappy integer, Born datetime, Retired integer)");
        database.Execute("insert into Pet values ('old', 2, null, 7), ('bad', 1, 'some day', 7)");

        var read = Assert.Single(Rows(save));

        // Columns added to an old row read as their defaults, a null date is accepted, and a
        // stored 2 does not count as true.
        Assert.Equal(("old", false, 0L), (read.Id, read.IsHappy, read.Steps));
        Assert.Contains("Born", Assert.Single(save.Game.Errors));
        // Counting the retired column finds both rows, so neither the unknown column nor the
        // skipped row was removed from the file.
        Assert.Equal("2", Select(save, "select count(Retired) as Value from Pet"));
    }

    [Fact]
    public void AFailedWriteLeavesNothingAFailedReadThrowsAndTheQueueGoesOn()
    {
        using var save = new TestSave();
        // The second pet breaks the not-null rule of the key, and the first must not be kept
        // without it.
        Pets(save).InsertDataAsync(new List<Pet> { new() { Id = "half" }, new() { Id = null! } });
        var badRead = Pets(save).ReadQueryAsync<Pet>("select * from Nowhere");
        Pets(save).InsertDataAsync(new Pet { Id = "after" });

        // A failed read throws to its caller, who waits for the result, while a failed write is
        // logged.
        Assert.Throws<DatabaseException>(() => save.Game.Finish(badRead));
        Assert.Equal("after", Assert.Single(Rows(save)).Id);
        Assert.StartsWith("Failed to save List<Pet> in DB ZumiGameData with error", save.Game.Errors.First());
    }

    [Fact]
    public void AFullDiskKeepsItsWritesQueuedInOrderUntilThereIsRoomAndSaysSoOnce()
    {
        using var save = new TestSave();
        var told = 0;
        SaveTrouble.DiskFull += () => told++;
        Pets(save).InsertDataAsync(new Pet { Id = "kept", Steps = 1 });
        // Reading the row back makes sure that it is in the file before the size is frozen.
        Assert.Single(Rows(save));

        // The file may not grow by a page, as on a disk that is full.
        Pets(save).Execute($"pragma max_page_count = {Select(save, "select cast(page_count as text) as Value from pragma_page_count()")}");
        // Some 200 kilobytes, far more than the pages already in the file could have free.
        Pets(save).InsertDataAsync(Enumerable.Range(0, 50).Select(i => new Pet { Id = $"{i}{new string('x', 4000)}" }));
        // Small enough that it might fit by itself, but it has to wait behind the large write. If
        // it overtook, the steps would already read 2 below.
        Pets(save).InsertDataAsync(new Pet { Id = "kept", Steps = 2 });
        save.Game.Frames(10);

        // Reads go on, past the writes that wait; the key-value store still answers with what was set.
        Assert.Equal(("kept", 1L), (Assert.Single(Rows(save)).Id, Rows(save)[0].Steps));
        // This write has to wait as well, yet the store must answer with the new value straight
        // away.
        Services.Get<PersistenceDataWrapper>().SetInt("collected", 1);
        Assert.Equal(1, save.Game.Finish(Services.Get<PersistenceDataWrapper>().GetInt("collected")));
        Assert.Contains("full", Assert.Single(save.Game.Errors));
        Assert.Equal(1, told);

        Pets(save).Execute("pragma max_page_count = 1000000");
        // Lifting the limit is enough; one frame later the waiting writes have landed without
        // being sent again.
        save.Game.Frames(1);
        // The fifty new pets and "kept", whose second insert replaced its row instead of adding
        // one.
        Assert.Equal(51, Rows(save).Count);
        save.Restart();
        Assert.Equal(1, save.Game.Finish(Services.Get<PersistenceDataWrapper>().GetInt("collected")));
        Assert.Equal(2, Rows(save).Single(pet => pet.Id == "kept").Steps);
        Assert.Equal(1, told);
    }

    [Fact]
    public void ATradeLandsWholeOrNotAtAllAndKeepsItsPlaceInEveryQueue()
    {
        using var save = new TestSave();
        var texts = save.Provider.GetDatabase(typeof(Text));
        texts.InsertDataAsync(new Text { Value = "before the trade" });
        // The trade covers two databases, each with its own queue. The clear must come after the
        // earlier text and before "paid"; in another order either the old text would remain or the
        // payment would be wiped.
        Trade.Run(() =>
        {
            Pets(save).InsertDataAsync(new Pet { Id = "bought" });
            texts.ClearTableAsync<Text>();
            texts.InsertDataAsync(new Text { Value = "paid" });
        });
        save.Game.Frames(1);
        Assert.Equal(["bought"], Rows(save).Select(pet => pet.Id));
        Assert.Equal("paid", Assert.Single(save.Game.Finish(texts.GetTableAsync<Text>())).Value);

        // A part that cannot be written takes the rest of the trade with it.
        Trade.Run(() =>
        {
            texts.InsertDataAsync(new Text { Value = "paid twice" });
            // This part breaks the not-null rule, and the text written before it in the same trade
            // must vanish with it.
            Pets(save).InsertDataAsync(new Pet { Id = null! });
        });
        save.Game.Frames(1);
        Assert.Equal("paid", Assert.Single(save.Game.Finish(texts.GetTableAsync<Text>())).Value);
        Assert.Equal(3, save.Game.Errors.Count(error => error.StartsWith("Failed to save", StringComparison.Ordinal)));
    }

    [Fact]
    public void ATradeThatThrowsWritesNothingOfItsOwnAndAnAsyncOneIsRefusedBeforeItMoves()
    {
        using var save = new TestSave();
        Trade.Run(() =>
        {
            Pets(save).InsertDataAsync(new Pet { Id = "paid" });
            // The inner trade fails and its exception is caught inside the outer one. The inner
            // write is dropped, and the outer trade goes on to keep "paid" and "goods".
            Assert.Throws<InvalidOperationException>(() => Trade.Run(() =>
            {
                Pets(save).InsertDataAsync(new Pet { Id = "half a nested trade" });
                throw new InvalidOperationException();
            }));
            Pets(save).InsertDataAsync(new Pet { Id = "goods" });
        });
        Assert.Throws<InvalidOperationException>(() => Trade.Run(() =>
        {
            Pets(save).InsertDataAsync(new Pet { Id = "half a trade" });
            throw new InvalidOperationException();
        }));

        var moved = false;
        // A trade ends when its action returns, so writes after an await would fall outside it.
        // The async action is therefore refused before its body starts, which the flag confirms.
        Assert.Throws<ArgumentException>(() => Trade.Run(async () =>
        {
            moved = true;
            Pets(save).InsertDataAsync(new Pet { Id = "before an await" });
            await Wait.NextFrame;
            Pets(save).InsertDataAsync(new Pet { Id = "after an await" });
        }).Forget());

        save.Game.Frames(1);
        Assert.Equal(["goods", "paid"], Rows(save).Select(pet => pet.Id).Order());
        Assert.False(moved);
    }

    [Fact]
    public void AWriteThatMeetsABusyFileIsRolledBackBeforeItRunsAgain()
    {
        using var save = new TestSave();
        Pets(save).InsertDataAsync(new Pet { Id = "counter" });
        var attempts = 0;
        // The cast reaches the worker's queue, where the test can place a request that fails at a
        // chosen point.
        var database = (SQLDatabase)save.Provider.GetDatabase(typeof(Pet));
        database.Worker.Enqueue(new AsyncDatabaseRequest(
            connection =>
            {
                connection.Begin();
                // Adds to the stored value instead of setting it, so running twice without a
                // rollback would show.
                connection.Execute("update Pet set Steps = Steps + 1");
                // The first attempt fails after the update and before the commit, the worst moment
                // for a retry.
                if (++attempts == 1)
                {
                    throw new SqlException(SQLitePCL.raw.SQLITE_BUSY, "database is locked");
                }

                connection.Commit();
                return null;
            },
            reason => reason,
            null) { IsWrite = true });

        var steps = Rows(save).Single().Steps;
        // Two attempts and one step. Had the first update survived, the count would be 2.
        Assert.Equal((2, 1L), (attempts, steps));
    }

    [Fact]
    public void ThreadedWorkersOutlastABusyFileAndAreDrainedAtQuit()
    {
        using var save = new TestSave();
        var blocker = Pets(save);
        // Takes SQLite's write lock on the save file, so the writers below find it busy until the
        // commit.
        blocker.Execute("begin immediate");
        // Not being headless gives this host threaded workers, and its own provider opens the same
        // save file.
        using (var window = new Host(new ManualClock(), seed: 1, isHeadless: false))
        using (window.Enter())
        {
            var database = new DatabaseProvider("ZumiGameData", save.SavePath).GetDatabase(typeof(Pet));
            for (var i = 0; i < 20; i++)
            {
                database.InsertDataAsync(new Pet { Id = $"pet {i}" });
            }

            // Longer than a busy write was once given before it was dropped.
            Thread.Sleep(TimeSpan.FromSeconds(6));
            // The lock is released right before the host is disposed, so leaving the block has to
            // wait until the twenty writes have landed.
            blocker.Execute("commit");
        }

        Assert.Equal(20, Rows(save).Count);
    }

    [Fact]
    public void ThreadedWorkersSaveWhatWaitedOnceThereIsRoomAndAQuitOnAFullDiskEndsAtOnceNamingWhatIsLost()
    {
        using var save = new TestSave();
        // Entries arrive from the worker threads, so an ordinary list would not do.
        var log = new ConcurrentQueue<LogEntry>();
        var quitting = new Stopwatch();
        using (var window = new Host(new ManualClock(), seed: 1, isHeadless: false))
        using (window.Enter())
        {
            window.Logged += log.Enqueue;
            // Stands in for the real disk, so the test decides when there is room.
            var disk = window.Provide(new FullDisk { IsFull = true });
            var provider = new DatabaseProvider("ZumiGameData", save.SavePath);
            // Three databases with separate queues, one of them for both row types, so that
            // quitting has several to end at once.
            var (pets, texts, both) = (provider.GetDatabase(typeof(Pet)), provider.GetDatabase(typeof(Text)), provider.GetDatabase(typeof(Text), typeof(Pet)));
            pets.InsertDataAsync(new Pet { Id = "waited" });
            // Gives the worker time to try the write and find the disk full.
            Thread.Sleep(300);
            disk.IsFull = false;
            var landed = Stopwatch.StartNew();
            // Polls because the write lands on another thread. The limit of five seconds keeps a
            // missing message from hanging the test.
            while (!log.Any(entry => entry.Message.StartsWith("The disk has room again", StringComparison.Ordinal)) && landed.Elapsed < TimeSpan.FromSeconds(5))
            {
                Thread.Sleep(20);
            }

            // From here the disk stays full, so each of the three queues holds one write that
            // cannot land.
            disk.IsFull = true;
            pets.InsertDataAsync(new Pet { Id = "lost" });
            texts.InsertDataAsync(new Text { Value = "lost" });
            both.DeleteDataAsync(new Pet { Id = "waited" });
            Thread.Sleep(300);
            // Started as the last step inside the block, so it measures little more than the
            // disposal of the host.
            quitting.Start();
        }

        // Each of the three databases once waited ten seconds in turn, and their threads never ended.
        Assert.InRange(quitting.Elapsed.TotalSeconds, 0, 4);
        // "waited" landed while there was room and is still there because its removal was among
        // the lost writes.
        Assert.Equal(["waited"], Rows(save).Select(pet => pet.Id));
        // The databases finish in no fixed order, so the lines are sorted before they are
        // compared.
        var lost = log.Select(entry => entry.Message).Where(line => line.StartsWith("Quitting", StringComparison.Ordinal)).Order().ToList();
        Assert.Equal(3, lost.Count);
        Assert.All(lost, line => Assert.EndsWith("they could not be saved, as the disk is full, and are lost", line));
        // Takes the text between the first pair of brackets, which names what was lost; a removal
        // is told apart from an insert.
        Assert.Equal(["Pet", "Text", "the removal of a Pet"], lost.Select(line => line[(line.IndexOf('(') + 1)..line.IndexOf(')')]));
    }

    [Fact]
    public void TheKeyValueStoreReadsWhatWasJustWrittenAndSkipsADamagedValue()
    {
        using var save = new TestSave();
        var store = Services.Get<PersistenceDataWrapper>();
        store.SetFloat("float", 1);
        store.SetLong("long", long.MaxValue);
        store.SetString("date", "2024-03-03T09:05:07");
        store.SetString("none", null);

        Assert.Equal(long.MaxValue, save.Game.Finish(store.GetLong("long")));
        Assert.Equal("2024-03-03T09:05:07", save.Game.Finish(store.GetString("date")));
        // A stored null is a value of its own, so the default is not used for it.
        Assert.Null(save.Game.Finish(store.GetString("none", "default")));
        // Keys differ by case: nothing is stored under "FLOAT", which gives the default and no
        // error.
        Assert.Equal(7, save.Game.Finish(store.GetInt("FLOAT", 7)));
        Assert.Equal("1.0", Select(save, "select Serialization as Value from PersistentDataDAO where Id = 'float'"));
        Assert.Empty(save.Game.Errors);

        // A JSON string without its closing quote, written past the store as damage to the file
        // would leave it.
        Pets(save).Execute("insert into PersistentDataDAO values ('cut', '\"ab')");
        Assert.Equal(7, save.Game.Finish(store.GetInt("cut", 7)));
        // The largest long does not fit in an int, so the default is returned and the failure is
        // logged.
        Assert.Equal(7, save.Game.Finish(store.GetInt("long", 7)));
        // The call gives no default to fall back on, so the value that cannot be read throws.
        Assert.Throws<DatabaseException>(() => save.Game.Finish(store.GetInt("date")));
        Assert.Equal(3, save.Game.Errors.Count());
    }

    private static IDatabase Pets(TestSave save) => save.Provider.GetDatabase(typeof(Pet));

    /// <summary>
    /// The read follows the earlier writes through the same database, which is why the tests need
    /// not await those first.
    /// </summary>
    private static List<Pet> Rows(TestSave save) => save.Game.Finish(Pets(save).GetTableAsync<Pet>()).ToList();

    /// <summary>
    /// The query must name its column Value, to match Text, and return at least one row, since the
    /// first is taken unchecked.
    /// </summary>
    private static string Select(TestSave save, string query) => save.Game.Finish(Pets(save).ReadQueryAsync<Text>(query))[0].Value;
}
