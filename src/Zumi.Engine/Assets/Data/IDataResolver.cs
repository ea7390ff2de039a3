namespace Zumi.Engine.Assets.Data;

/// <summary>Answers for the names in authored data: the packer checks them, the game loads them.</summary>
public interface IDataResolver
{
    Color? ColorNamed(string name);

    /// <summary>The asset at an address. While packing it is only noted, and the answer is null.</summary>
    object? Resolve(Type type, DataNode address);

    /// <summary>Notes an address that is not loaded now.</summary>
    void Mention(Type type, DataNode address);
}
