namespace Zumi.Engine.Assets.Data;

/// <summary>A type with a written form of its own. It is read once by the packer, when assets are still null, and again by the game.</summary>
public interface IReadsData<out TSelf>
{
    static abstract TSelf Read(DataNode node);
}
