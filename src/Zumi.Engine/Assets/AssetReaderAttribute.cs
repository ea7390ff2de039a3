namespace Zumi.Engine.Assets;

/// <summary>Marks the method of an asset type that reads what its importer wrote: <c>static T Read(BinaryReader reader)</c>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AssetReaderAttribute : Attribute;
