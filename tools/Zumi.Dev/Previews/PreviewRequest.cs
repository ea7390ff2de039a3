namespace Zumi.Dev.Previews;

/// <summary>One asset to show. One that is alone on its sheet has room for several views.</summary>
public sealed record PreviewRequest(string Address, bool IsAlone)
{
    public string Name => AssetAddress.NameOf(Address);

    /// <summary>The starts of the names of an animator's states to show; empty for all.</summary>
    public string[] States { get; init; } = [];

    public bool Wants(string state) => States.Length == 0 || States.Any(start => state.StartsWith(start, StringComparison.Ordinal));
}
