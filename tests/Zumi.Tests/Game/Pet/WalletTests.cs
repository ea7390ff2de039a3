/*
 * Checks when the wallet's coins reach the database: earnings wait for the sync interval, while a
 * trade writes them together with the goods it buys. The test runs Credits on a real save, with a
 * fixed interval and silent analytics. Stored then reads the rows back through a separate database
 * object.
 */
using Zumi.Game.Online.Analytics;
using Zumi.Game.Pet.Wallet;
using Zumi.Game.Pet.Wallet.Persistence;
using Zumi.Tests.Game.Core;

namespace Zumi.Tests.Game.Pet;

public sealed class WalletTests
{
    [Fact]
    public void CoinsEarnedInPlayWaitForTheDelayAndATradeWritesThemWithItsGoodsAtOnce()
    {
        using var save = new TestSave();
        var wallet = new Credits(new HalfASecond(), save.Provider, new NoAnalytics());
        save.Game.Finish(wallet.Init());
        var goods = save.Provider.GetDatabase(typeof(DatabaseTests.Text));

        wallet.AddCredits("coins", 5, "inventory");
        // Three frames are far shorter than the half-second interval, so the 5 coins exist just in
        // memory here.
        save.Game.Frames(3);
        Assert.Empty(Stored(save));

        Trade.Run(() =>
        {
            wallet.AddCredits("coins", -2, "inventory");
            goods.InsertDataAsync(new DatabaseTests.Text { Value = "hat" });
        });
        // One frame is again too short for the interval, so the row must come from the trade. It
        // holds 5 - 2 = 3, which shows that the earlier unsaved coins were written along with it.
        save.Game.Frames(1);
        Assert.Equal([("coins", 3.0)], Stored(save).Select(row => (row.CreditId, row.CreditValue)));
        Assert.Equal("hat", Assert.Single(save.Game.Finish(goods.GetTableAsync<DatabaseTests.Text>())).Value);
    }

    // Another database object on the file, so that the read waits for nothing of the wallet's.
    private static List<CreditsDAO> Stored(TestSave save) =>
        [.. save.Game.Finish(save.Provider.GetDatabase(typeof(CreditsDAO), typeof(DatabaseTests.Text)).GetTableAsync<CreditsDAO>())];

    private sealed class HalfASecond : ICreditsConfigProvider
    {
        public CreditConfig GetCreditsConfig() => new() { CreditsPersistenceSyncInterval = .5f };
    }

    private sealed class NoAnalytics : IAnalytics
    {
        public void SetUserProperty(string propertyName, string propertyValue)
        {
        }

        public void SendEvent(string eventName, params IReadOnlyList<AnalyticsParameter> eventParameters)
        {
        }

        public string GenerateUniqueString() => "";
    }
}
