/*
 * Exercises the characters' timers, selling lists, market and spawner tables against a real save
 * database, along with the pricing and random choice of products. The storage tests open a
 * TestSave, let a helper create the table and build the persistence object, and finish its Init
 * before using it. After a restart they build that object again over the same file, so what they
 * then read has come from disk. Tests that need the game's registered services start a Player past
 * the tutorial instead.
 */
using Zumi.Dev.Driver;
using Zumi.Engine.Navigation;
using Zumi.Game.Characters;
using Zumi.Game.Characters.Balloons;
using Zumi.Game.Characters.Graphs;
using Zumi.Game.Characters.Graphs.Stored;
using Zumi.Game.Characters.Market;
using Zumi.Game.Characters.Service;
using Zumi.Game.Pet.Items;
using Zumi.Game.Progression.Rewards;
using Zumi.Packer.Graphs;
using Zumi.Packer.Pipeline;

namespace Zumi.Tests.Game.Characters;

public sealed class CharacterServiceTests
{
    [Fact]
    public void TimersRunOnTheWallClockAndSurviveARestart()
    {
        using var save = new TestSave();
        var timers = Timers(save);
        save.Game.Finish(timers.Init());
        timers.StartTimer("owl_gift", 60);
        // Starting a running timer again replaces it, so the duration becomes 100 and not 160. The
        // reduction by 30 then leaves 70 seconds to go, while the stored duration stays at 100.
        timers.StartTimer("owl_gift", 100);
        timers.StartTimer("owl_now", 0);
        timers.ReduceTimerDuration("owl_gift", 30);
        // Reducing a timer that was never started must not create one.
        timers.ReduceTimerDuration("owl_none", 30);

        Assert.Equal((70L, 100L, true), (timers.GetRemainingTime("owl_gift"), timers.GetTimerDuration("owl_gift"), timers.IsTimerRunning("owl_gift")));
        Assert.Equal((0L, false), (timers.GetRemainingTime("owl_now"), timers.IsTimerRunning("owl_now")));
        // An unknown timer counts as ending at the Unix epoch, so its remaining time is minus the
        // present time in Unix seconds. If the reduction above had left a row behind, this figure
        // would differ.
        Assert.Equal((-save.Game.Clock.UtcNow.Subtract(DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond, 0L, false),
            (timers.GetRemainingTime("owl_none"), timers.GetTimerDuration("owl_none"), timers.IsTimerRunning("owl_none")));

        // One second more than the 70 that were left. The remaining time goes below zero instead
        // of stopping there, and the finished timer keeps its duration.
        save.Restart(after: TimeSpan.FromSeconds(71));
        timers = Timers(save);
        save.Game.Finish(timers.Init());
        Assert.Equal((-1L, false, 100L), (timers.GetRemainingTime("owl_gift"), timers.IsTimerRunning("owl_gift"), timers.GetTimerDuration("owl_gift")));

        // Reset reads the table again and does not empty it: the duration is still 100 while the
        // row exists, and falls to 0 once the table has been cleared.
        save.Game.Finish(timers.Reset());
        Assert.Equal(100L, timers.GetTimerDuration("owl_gift"));
        save.Provider.GetDatabase(typeof(ExternalNPCTimerDAO)).ClearTableAsync<ExternalNPCTimerDAO>();
        save.Game.Finish(timers.Reset());
        Assert.Equal(0L, timers.GetTimerDuration("owl_gift"));
    }

    [Fact]
    public void ASellingListReplacesTheOldRowsAndADamagedOneIsDroppedAfterARestart()
    {
        using var save = new TestSave();
        var products = Products(save);
        save.Game.Finish(products.Init());
        products.SetSellingProduct("hen", [new("apple", 3)]);
        // The second list for the hen takes the place of the first, so the apple must not come
        // back after the restart.
        products.SetSellingProduct("hen", [new("carrot", 1), new("x_hat_big_chef", 1, true)]);
        // Setting a list does not check its items here. The unknown item is noticed when the list
        // is loaded again.
        products.SetSellingProduct("owl", [new("apple", 1), new("gone", 1)]);
        Assert.Empty(products.GetSellingProduct("fox"));
        Assert.False(products.IsSellingProduct("fox"));

        save.Restart();
        products = Products(save);
        save.Game.Finish(products.Init());
        Assert.Equal([new("carrot", 1), new ItemAmount("x_hat_big_chef", 1, true)], products.GetSellingProduct("hen"));
        // One refused item costs the owl its whole list, although the apple beside it is a known
        // item.
        Assert.False(products.IsSellingProduct("owl"));
        Assert.Equal([3, 4], Rows(save).Select(row => row.Id));

        products.SetSellingProduct("fox", [new("banana", 2)]);
        // The new row gets 7 and not 5, so the ids that went to the owl's two dropped rows are not
        // handed out again.
        Assert.Equal([3, 4, 7], Rows(save).Select(row => row.Id));
    }

    /// <summary>
    /// Each id would change the meaning of a delete if it were pasted into the SQL text. The bare
    /// column name, once in double quotes, would compare the column with itself and match every
    /// row, and the other two close a quote early. They have to be handled as plain values.
    /// </summary>
    [Theory]
    [InlineData("NpcId")]
    [InlineData("fox\" OR \"1\" = \"1")]
    [InlineData("fox'; DROP TABLE ExternalNPCProductDAO; --")]
    public void ClearingOneCharactersListLeavesEveryOtherOne(string npcId)
    {
        using var save = new TestSave();
        var products = Products(save);
        save.Game.Finish(products.Init());
        products.SetSellingProduct("hen", [new("apple", 1)]);
        products.SetSellingProduct(npcId, [new("carrot", 1)]);
        products.DeleteSellingProduct(npcId);

        Assert.False(products.IsSellingProduct(npcId));
        Assert.Equal(["hen"], Rows(save).Select(row => row.NpcId));
    }

    [Fact]
    public void APriceCountsOneOfEachItemAndRoundsTheDiscountUp()
    {
        using var player = new Player();
        player.Start(Saves.AfterTutorial);
        var products = Services.Get<INPCsService>().Products;

        // An apple and a banana cost 10 and 13; the chef's hat 200.
        Assert.Equal(23, products.GetProductPrice([new("apple", 3), new("banana", 1)], 0));
        // The amount of three apples is ignored, so the full price is 10 + 13 = 23. A quarter off
        // leaves 17.25, which becomes 18.
        Assert.Equal(18, products.GetProductPrice([new("apple", 3), new("banana", 1)], .25f));
        Assert.Equal(0, products.GetProductPrice([new("x_hat_big_chef", 1, true)], 1));
        // An empty list costs nothing, whatever the discount.
        Assert.Equal(0, products.GetProductPrice([], .5f));
    }

    [Fact]
    public void OnlyWhatThePetCanHaveIsPickedAndByWeight()
    {
        using var player = new Player();
        player.Start(Saves.AfterTutorial);
        var products = Services.Get<INPCsService>().Products;
        ExternalNPCProductsConfig Config(params ExternalNPCProduct[] list) => new() { ProductsList = [.. list] };
        ExternalNPCProduct Product(float weight, params ItemAmount[] items) => new(weight, [.. items]);

        // The bow is owned from the start, and the wizard's hat waits for level 21; the straw hat is for sale at once.
        var nothing = Config(Product(1, new ItemAmount("x_hat_small_bow", 1, true)), Product(1, new ItemAmount("x_hat_big_wizard", 1, true), new ItemAmount("apple", 1)));
        // A product can be sold when the pet can have each of its items, so the apple does not
        // rescue the second product from the locked hat beside it.
        Assert.False(products.HasProductToSell(nothing));
        // The index -1 means that there is nothing to pick.
        Assert.Equal(-1, products.GetRandomProductIndex(nothing));

        // The owned bow has the largest weight, so a draw that counted it would show at once.
        // Without it, the weights 1 and 3 share the draw.
        var weighted = Config(Product(1, new ItemAmount("apple", 1)), Product(5, new ItemAmount("x_hat_small_bow", 1, true)), Product(3, new ItemAmount("x_hat_big_straw", 1, true)));
        var picks = Enumerable.Range(0, 4000).Select(_ => products.GetRandomProductIndex(weighted)).ToList();
        Assert.True(products.HasProductToSell(weighted));
        Assert.DoesNotContain(1, picks);
        // About 1000 apples and 3000 straw hats are expected in 4000 draws, a ratio of 3. The
        // range is wide enough for ordinary chance and narrow enough to tell the weights apart.
        Assert.InRange(picks.Count(index => index == 2) / (double)picks.Count(index => index == 0), 2.5, 3.5);
    }

    [Fact]
    public void ASellerWithNothingForThePetOffersAndGivesNothing()
    {
        using var player = new Player();
        player.Start(Saves.AfterTutorial);
        var owned = new ExternalNPCProductsConfig { ProductsList = [new(1, [new ItemAmount("x_hat_small_bow", 1, true)])] };
        var seller = new ItemNPC
        {
            ExternalNpcData = BundleResources.LoadAsset<ExternalNPCData>(ExternalNPCData.Bundle, "pepa")!,
            BalloonSwitcher = new BalloonSwitcher(),
            Perception = new Perception(),
            ExternalNpcMover = new ExternalNPCMover(),
            NavMeshAgent = new NavigationAgent(),
            ItemsConfig = owned,
        };
        var packed = new MemoryStream();
        // The graph goes through its packed binary form, so the test runs what the game would read
        // and not the parsed YAML.
        GraphImporter.Convert(YamlParser.Parse("start: { do: [ChooseRandomProductToSell, GiveRandomItem] }"u8.ToArray(), new DataSource("test", null!)))
            .Write(new BinaryWriter(packed));
        // Writing leaves the stream at its end, and the reader has to begin at the start.
        packed.Position = 0;
        // The tasks find the seller and its product list under these keys.
        var graph = new BehaviourGraph(GraphContainer.Read(new BinaryReader(packed)), new ExtraData { ["externalNPC"] = seller, ["itemsConfig"] = owned });

        // Having nothing to sell is a normal outcome: the run succeeds, with no list saved and no
        // rewards popup opened.
        Assert.Equal(GraphFinishStatus.Succeeded, player.Finish(graph.Run()));
        Assert.False(Services.Get<INPCsService>().Products.ProductsPersistence.IsSellingProduct("pepa"));
        Assert.False(player.IsOpen(RewardsService.RewardsPopupName));
    }

    [Fact]
    public void DamagedValuesOfTheCharactersTablesAreLoggedAndCostOnlyThemselves()
    {
        using var save = new TestSave();
        var timers = Timers(save);
        var products = Products(save);
        var market = new MarketPersistence(save.Provider);
        var spawner = new NpcSpawnerPersistence(save.Provider);
        // The helpers create the tables for timers and products. These two have no helper, and the
        // raw inserts below need their tables to exist.
        save.Provider.GetDatabase().CreateTable<MarketNPCDAO>();
        save.Provider.GetDatabase().CreateTable<NpcSpawnerDAO>();
        // SQLite keeps text that is no number even in an integer column, so the wrong types really
        // do reach the file.
        Write<ExternalNPCTimerDAO>(save, "('owl_gift', 100, 60)", "('owl_bad', 'soon', NULL)");
        Write<ExternalNPCProductDAO>(save, "(1, 'hen', 'apple', 2, 0)", "(2, NULL, 'apple', 1, 0)", "(3, 'owl', NULL, 'many', 'yes')");
        Write<MarketNPCDAO>(save, "('hen', 1)", "('owl', 'maybe')");
        Write<NpcSpawnerDAO>(save, "('hen', 50)", "('owl', 'noon')");

        save.Game.Finish(timers.Init());
        save.Game.Finish(products.Init());
        save.Game.Finish(market.Init());
        save.Game.Finish(spawner.Init());

        Assert.Equal(60L, timers.GetTimerDuration("owl_gift"));
        Assert.Equal([new ItemAmount("apple", 2)], products.GetSellingProduct("hen"));
        // This row has lost its item as well as its amount, so nothing is left that could be sold.
        Assert.False(products.IsSellingProduct("owl"));
        Assert.True(market.HasNPCSoldProduct("hen"));
        Assert.False(market.HasNPCSoldProduct("owl"));
        // The unreadable time falls back to 0, while the good row of the same table is read as
        // usual.
        Assert.Equal((50L, 0L), (spawner.GetLastSpawnTime("hen"), spawner.GetLastSpawnTime("owl")));
        string[] tables = [nameof(ExternalNPCTimerDAO), nameof(ExternalNPCProductDAO), nameof(MarketNPCDAO), nameof(NpcSpawnerDAO)];
        Assert.All(tables, table => Assert.Contains(save.Game.Errors, error => error.Contains($"A row of {table} keeps its other columns")));
    }

    /// <summary>
    /// Inserts raw values past the typed writer, which could not produce them. The text names no
    /// columns, so each row must give a value for each one, in table order.
    /// </summary>
    private static void Write<T>(TestSave save, params string[] rows)
        where T : class, new()
    {
        // One statement each, since a column that refuses its value refuses only that row.
        foreach (var row in rows)
        {
            save.Provider.GetDatabase(typeof(T)).WriteQueryAsync<T>($"INSERT INTO {typeof(T).Name} VALUES {row}");
        }
    }

    /// <summary>
    /// Called again after a restart, so creating the table must leave the rows of an existing one
    /// alone.
    /// </summary>
    private static NPCTimersPersistence Timers(TestSave save)
    {
        save.Provider.GetDatabase().CreateTable<ExternalNPCTimerDAO>();
        return new NPCTimersPersistence(save.Provider);
    }

    private static NPCProductsPersistence Products(TestSave save)
    {
        save.Provider.GetDatabase().CreateTable<ExternalNPCProductDAO>();
        // The predicate decides which items still exist; refusing "gone" plays the part of an item
        // removed from the content.
        return new NPCProductsPersistence(save.Provider, item => item.ItemId != "gone");
    }

    /// <summary>
    /// Reads the table itself and not the persistence object, to show which rows and ids are really
    /// stored.
    /// </summary>
    private static List<ExternalNPCProductDAO> Rows(TestSave save) =>
        save.Game.Finish(save.Provider.GetDatabase(typeof(ExternalNPCProductDAO)).GetTableAsync<ExternalNPCProductDAO>()).ToList();
}
