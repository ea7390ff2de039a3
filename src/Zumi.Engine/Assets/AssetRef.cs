namespace Zumi.Engine.Assets;

/// <summary>An address that the packer has checked, loaded only when asked for. It makes no bundle depend on another.</summary>
public readonly record struct AssetRef<T>(string Address) where T : class
{
    public bool IsEmpty => string.IsNullOrEmpty(Address);

    public T Load() => Content.Load<T>(Address);

    public static implicit operator AssetRef<T>(string address) => new(address);

    public override string ToString() => Address ?? "";
}
