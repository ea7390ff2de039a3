namespace Zumi.Game.Core.Persistence;

/// <summary>
/// Value that moves between tables: coins for goods, a gift and the mark that it was collected. Every save write made inside
/// <see cref="Run"/>, the wallet's balances included, lands in one transaction or not at all, so a crash or a kill can neither take
/// the coins and forget the goods nor pay a gift and forget that it was collected. Trades may nest; the outermost one writes.
/// </summary>
public static class Trade
{
    /// <summary>Whether a trade is being put together, so that whoever delays its writes must make them now.</summary>
    public static bool IsOpen => Host.Get<DatabaseWorkers>().Trade is not null;

    public static void Run(Action moves) => Run(() =>
    {
        moves();
        return true;
    });

    public static T Run<T>(Func<T> moves)
    {
        var workers = Host.Get<DatabaseWorkers>();
        workers.OpenTrade();
        try
        {
            return moves();
        }
        finally
        {
            workers.CloseTrade();
        }
    }
}
