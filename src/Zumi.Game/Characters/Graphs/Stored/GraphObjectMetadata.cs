namespace Zumi.Game.Characters.Graphs.Stored;

/// <summary>A stored field's reference to an asset.</summary>
public sealed record GraphObjectMetadata(string BundleName, string AssetPath);
