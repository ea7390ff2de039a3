namespace Zumi.Engine.Assets.Data;

/// <summary>One "key: value" of a map.</summary>
public sealed record DataField(string Key, DataNode Value);
