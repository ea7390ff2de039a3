namespace Zumi.Engine.Assets.Data;

/// <summary>The file that data was written in, and what answers for the names in it.</summary>
public sealed record DataSource(string File, IDataResolver Resolver);
