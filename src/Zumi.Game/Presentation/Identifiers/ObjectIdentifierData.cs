/*
 * Describes one catalogue entry, which ObjectIdentifierContainer finds by its id; only the id is
 * required, and the rest defaults to empty or zero.
 */
namespace Zumi.Game.Presentation.Identifiers;

/// <summary>What the catalogue knows of one id.</summary>
public sealed class ObjectIdentifierData
{
    public required string ObjectIdentifierID { get; init; }
    public string GameObjectUniqueID { get; init; } = "";
    public string SceneName { get; init; } = "";
    public string ScenePath { get; init; } = "";
    public TypeData[] TypeDatas { get; init; } = [];
    public int ObjectIdentifierContextMask { get; init; }
}
