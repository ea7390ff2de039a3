using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zumi.Game.Core.Persistence;

/// <summary>
/// Value that moves between tables: coins for goods, a gift and the mark that it was collected. Every save write made inside
/// <see cref="Run"/>, the wallet's balances included, lands in one transaction or not at all, so a crash or a kill can neither take
/// the coins and forget the goods nor pay a gift and forget that it was collected. A trade that throws writes nothing of its own.
/// Trades may nest; the outermost one writes.
/// </summary>
public static class Trade
{
    /// <summary>Whether a trade is being put together, so that whoever delays its writes must make them now.</summary>
    public static bool IsOpen => Host.Get<DatabaseWorkers>().Trade is not null;

    public static void Run(Action moves)
    {
        RefuseAsync(moves);
        Run(() =>
        {
            moves();
            return true;
        });
    }

    /// <summary>A task that the moves hand back may be awaited; only what they did before handing it back is part of the trade.</summary>
    public static T Run<T>(Func<T> moves)
    {
        RefuseAsync(moves);
        var workers = Host.Get<DatabaseWorkers>();
        var trade = workers.OpenTrade();
        var madeBefore = trade.WriteCount;
        try
        {
            return moves();
        }
        catch
        {
            trade.ForgetWritesAfter(madeBefore);
            throw;
        }
        finally
        {
            workers.CloseTrade();
        }
    }

    // An async trade would end at its first await, and what it wrote after that would land on its own.
    private static void RefuseAsync(Delegate moves)
    {
        if (moves.Method.IsDefined(typeof(AsyncStateMachineAttribute)))
        {
            throw new ArgumentException($"A trade is made in one step, and {moves.Method.Name} is async", nameof(moves));
        }
    }
}
