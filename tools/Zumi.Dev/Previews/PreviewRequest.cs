namespace Zumi.Dev.Previews;

/// <summary>One asset to show. One that is alone on its sheet has room for several views.</summary>
public sealed record PreviewRequest(string Address, bool IsAlone)
{
    public string Name => AssetAddress.NameOf(Address);
}
