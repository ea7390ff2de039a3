using Zumi.Game.Core.Persistence.Sql;

namespace Zumi.Game.Core.Persistence;

/// <summary>
/// The writes that one trade makes, on any of the save's database objects, gathered so that they land in one transaction or not at
/// all. Reads asked for meanwhile wait behind them, so they see the trade.
/// </summary>
internal sealed class TradeWrites
{
    private readonly List<(SQLDatabase Database, string What, Action<SqlConnection> Statements, Func<string, string> DescribeFailure)> writes = [];
    private readonly List<(SQLDatabase Database, AsyncDatabaseRequest Request)> reads = [];
    private string? path;

    public int WriteCount => writes.Count;

    /// <summary>Drops what a trade that failed had added, keeping what an enclosing one made before it.</summary>
    public void ForgetWritesAfter(int count) => writes.RemoveRange(count, writes.Count - count);

    /// <summary>False for a database of another file, whose requests go their own way.</summary>
    public bool TryAddWrite(SQLDatabase database, string what, Action<SqlConnection> statements, Func<string, string> describeFailure)
    {
        if (!IsOfThisFile(database))
        {
            return false;
        }

        writes.Add((database, what, statements, describeFailure));
        return true;
    }

    /// <inheritdoc cref="TryAddWrite"/>
    public bool TryAddRead(SQLDatabase database, AsyncDatabaseRequest request)
    {
        if (!IsOfThisFile(database))
        {
            return false;
        }

        reads.Add((database, request));
        return true;
    }

    public void Enqueue()
    {
        if (writes.Count > 0)
        {
            var databases = writes.Select(write => write.Database).Distinct().ToList();
            var joint = databases.Count > 1 ? new JointWrite(databases.Count) : null;
            var what = $"a trade of {string.Join(" and ", writes.Select(write => write.What).Distinct())}";
            databases.ForEach(database => database.Worker.Enqueue(
                new AsyncDatabaseRequest(InOneTransaction, DescribeFailure, null) { IsWrite = true, Joint = joint, What = what }));
        }

        reads.ForEach(read => read.Database.Worker.Enqueue(read.Request));
    }

    private bool IsOfThisFile(SQLDatabase database) => (path ??= database.Path) == database.Path;

    private object? InOneTransaction(SqlConnection connection)
    {
        connection.Begin();
        writes.ForEach(write => write.Statements(connection));
        connection.Commit();
        return null;
    }

    private string DescribeFailure(string reason) => string.Join("; ", writes.Select(write => write.DescribeFailure(reason)).Distinct());
}
