namespace Zumi.Game.Core.Assets;

/// <summary>The load of one bundle together with those it depends on.</summary>
public sealed class BundleLoadRequest : LoadRequest<Bundle>
{
    internal BundleLoadRequest(Task<Bundle> load) => Follow(load);

    public Bundle? Bundle => Result;
}
