using System.Collections;
using Zumi.Game.Core.Persistence.Sql;

namespace Zumi.Game.Core.Persistence;

/// <summary>The rows of one table. Each use reads the table again, on the caller's thread.</summary>
public sealed class TableQuery<T> : IEnumerable<T> where T : class, new()
{
    private readonly TableMapping table = TableMapping.Of(typeof(T));
    private readonly SqlConnection connection;

    internal TableQuery(SqlConnection connection) => this.connection = connection;

    public List<T> ToList() => connection.Query<T>(table.Select("*"));

    /// <summary>The first row in which a property has a value: <c>FirstWhere(nameof(Row.Id), id)</c>.</summary>
    public T? FirstWhere(string property, object? value) =>
        connection.Query<T>(table.SelectWhere("*", property) + " limit 1", value).FirstOrDefault();

    public int CountWhere(string property, object? value) => (int)(long)connection.Column(0, table.SelectWhere("count(*)", property), value)[0]!;

    public IEnumerator<T> GetEnumerator() => ToList().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
