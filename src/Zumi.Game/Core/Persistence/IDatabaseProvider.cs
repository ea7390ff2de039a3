namespace Zumi.Game.Core.Persistence;

/// <summary>One database file. Each service asks it once for an object over its own row types, and keeps that.</summary>
public interface IDatabaseProvider
{
    IDatabase GetDatabase(params IReadOnlyList<Type> tablesSchema);
}
