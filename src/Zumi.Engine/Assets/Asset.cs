namespace Zumi.Engine.Assets;

/// <summary>Optional base of an asset that needs to know the name it was packed under.</summary>
public abstract class Asset
{
    public string AssetName { get; internal set; } = "";

    public string AssetBundle { get; internal set; } = "";
}
