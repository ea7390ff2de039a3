namespace Zumi.Game.Core.Persistence;

/// <summary>One value of the key-value store, as JSON. The store creates this table itself.</summary>
public sealed class PersistentDataDAO
{
    [PrimaryKey]
    public string Id { get; set; } = "";

    public string? Serialization { get; set; }
}
