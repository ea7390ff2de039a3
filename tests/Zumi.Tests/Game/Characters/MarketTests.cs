/*
 * Follows a market seller through visits and absences, in a running game and across restarts.
 * Start builds the spawner, the market and the selling lists over one save and records the
 * spawner's events in heard. Pass moves the wall clock, and the tests then compare the events, the
 * stored spawn time, the sale and the badge. After a restart, Start must be called again, since
 * the earlier services belong to the closed game.
 */
using Zumi.Game.Characters.Market;
using Zumi.Game.Characters.Service;
using Zumi.Game.Pet.Items;
using Zumi.Game.Presentation.Badges;

namespace Zumi.Tests.Game.Characters;

/// <summary>Pepa of the shipped content visits for 3 hours and is away for 1.</summary>
public sealed class MarketTests
{
    private const string Pepa = "pepa";
    /// <summary>
    /// In seconds: a visit lasts 10800 of each 14400.
    /// </summary>
    private const long Active = 3 * 3600, Period = 4 * 3600;

    private readonly List<string> heard = [];

    [Fact]
    public void AVisitEndsOnceAndTheNextBeginsOnTheOldGrid()
    {
        using var save = new TestSave();
        var (spawner, _, _) = Start(save);
        Assert.True(spawner.IsNpcSpawned(Pepa));
        spawner.SpawnIfNeverSpawned(Pepa);
        // The second call must change nothing; the list of events at the end has a single arrival
        // for the two calls.
        spawner.SpawnIfNeverSpawned(Pepa);
        var start = spawner.Persistence.GetLastSpawnTime(Pepa);

        // Stops just short of the end of the visit. The next pass crosses it, the third stays
        // inside the hour away, and the fourth crosses into the new visit.
        Pass(save, Active - 10);
        Assert.True(spawner.IsNpcSpawned(Pepa));
        Pass(save, 20);
        Pass(save, Period - Active - 40);
        Assert.False(spawner.IsNpcSpawned(Pepa));
        Pass(save, 40);
        Pass(save, 10);
        Assert.True(spawner.IsNpcSpawned(Pepa));

        // Without a tick for more than a period, as when the frame clock stops: the end, then the new visit, in one tick.
        Pass(save, Period + 100);
        Assert.Equal(["pepa True", "pepa False", "pepa True", "pepa False", "pepa True"], heard);
        // The last jump is noticed more than a minute after the third visit was due, yet the
        // stored time is exactly two periods after the first, so lateness does not add up.
        Assert.Equal(start + (2 * Period), spawner.Persistence.GetLastSpawnTime(Pepa));
    }

    /// <summary>
    /// The first case reopens an hour into the second visit, whose start is one period after the
    /// old one. The second reopens in the gap after that visit, where a new one begins at launch;
    /// -1 marks this. The third is still in the first visit, so the sale and the list stay.
    /// </summary>
    [Theory]
    [InlineData(Period + 3600, Period, true)]
    [InlineData(Period + Active + 800, -1, true)]
    [InlineData(3600, 0, false)]
    public void AVisitThatBeganWhileTheGameWasClosedClearsTheOldSale(long closedFor, long movedBy, bool isNew)
    {
        using var save = new TestSave();
        var (spawner, market, products) = Start(save);
        spawner.SpawnIfNeverSpawned(Pepa);
        var start = spawner.Persistence.GetLastSpawnTime(Pepa);
        products.SetSellingProduct(Pepa, [new("apple", 1)]);
        market.NPCSoldProduct(Pepa);

        save.Restart(after: TimeSpan.FromSeconds(closedFor));
        // The new Start listens before Init runs, so an event raised while catching up would be
        // heard. The last assertion expects none.
        heard.Clear();
        (spawner, market, products) = Start(save);

        // A new visit at launch begins now, which is a frame or two after the restart.
        Assert.InRange(spawner.Persistence.GetLastSpawnTime(Pepa) - (movedBy < 0 ? start + closedFor : start + movedBy), 0, movedBy < 0 ? 3 : 0);
        Assert.Equal((!isNew, !isNew), (market.Persistence.HasNPCSoldProduct(Pepa), products.IsSellingProduct(Pepa)));
        Assert.Equal(isNew, Services.Get<BadgeNotification>().HasNotification(Pepa));
        Assert.Empty(heard);
    }

    [Fact]
    public void ANewVisitWaitsWhileTheSellerIsOnScreenAndResetsOnceAtTheEnd()
    {
        using var save = new TestSave();
        var (spawner, market, products) = Start(save);
        var badges = Services.Get<BadgeNotification>();
        spawner.SpawnIfNeverSpawned(Pepa);
        Assert.True(badges.HasNotification(Pepa));
        // Locking marks the seller as on screen, which holds back the clearing of its sale and
        // list.
        market.LockNpc(Pepa);
        products.SetSellingProduct(Pepa, [new("apple", 1)]);
        market.NPCSoldProduct(Pepa);
        Assert.False(badges.HasNotification(Pepa));

        Pass(save, Period);
        // Two new visits fall due during the lock, and still the old sale must not be touched.
        Pass(save, Period);
        Assert.True(market.Persistence.HasNPCSoldProduct(Pepa) && products.IsSellingProduct(Pepa));
        // Unlocking carries out the reset that waited: sale and list are gone and the badge is
        // back.
        market.UnlockNpc(Pepa);
        Assert.False(market.Persistence.HasNPCSoldProduct(Pepa) || products.IsSellingProduct(Pepa));
        Assert.True(badges.HasNotification(Pepa));

        products.SetSellingProduct(Pepa, [new("carrot", 1)]);
        market.LockNpc(Pepa);
        // No visit began during this second lock, so there is nothing left to reset and the new
        // list survives.
        market.UnlockNpc(Pepa);
        Assert.True(products.IsSellingProduct(Pepa));
    }

    /// <summary>
    /// Jumps the clock with no frame in between, then runs 1.1 seconds of frames so that the
    /// services notice. The clock runs on during those frames, so a pass takes slightly longer than
    /// its argument; the margins of ten seconds and more allow for that.
    /// </summary>
    private static void Pass(TestSave save, long seconds)
    {
        save.Game.Clock.UtcNow += TimeSpan.FromSeconds(seconds);
        save.Game.Seconds(1.1);
    }

    /// <summary>
    /// The tables must exist before any Init reads them. The badges are registered as a service
    /// because the tests look them up there, and the listener is attached before the spawner's Init
    /// so that no event is missed.
    /// </summary>
    private (NpcSpawnerService, MarketService, NPCProductsPersistence) Start(TestSave save)
    {
        var database = save.Provider.GetDatabase();
        database.CreateTable<NpcSpawnerDAO>();
        database.CreateTable<MarketNPCDAO>();
        database.CreateTable<ExternalNPCProductDAO>();
        database.CreateTable<BadgeNotificationDAO>();
        var badges = new BadgeNotification();
        save.Game.Finish(badges.Init(save.Provider));
        Services.Register(badges);
        // Accepts each item, so no selling list is dropped because of its content here.
        var products = new NPCProductsPersistence(save.Provider, _ => true);
        save.Game.Finish(products.Init());

        var spawner = new NpcSpawnerService(save.Provider, new TimerSystem());
        var market = new MarketService(save.Provider, spawner, new Products(products), badges);
        spawner.OnSpawnerChangedState += (npcId, isSpawned) => heard.Add($"{npcId} {isSpawned}");
        save.Game.Finish(spawner.Init());
        save.Game.Finish(market.Init());
        return (spawner, market, products);
    }

    /// <summary>The market needs only the selling lists.</summary>
    private sealed class Products(INPCProductsPersistence persistence) : INPCProductsService
    {
        public INPCProductsPersistence ProductsPersistence => persistence;

        public Task Init() => Task.CompletedTask;

        public int GetProductPrice(List<ItemAmount> itemAmounts, float discount) => 0;

        public bool HasProductToSell(ExternalNPCProductsConfig productsConfig) => false;

        public int GetRandomProductIndex(ExternalNPCProductsConfig productsConfig) => -1;
    }
}
