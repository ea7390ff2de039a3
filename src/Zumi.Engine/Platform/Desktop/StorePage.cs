namespace Zumi.Engine.Platform.Desktop;

/// <summary>A desktop has no store, so its page and its review dialog are a web page, the setting "storeUrl".</summary>
public sealed class StorePage : IStoreReview
{
    private const string Scheme = "market://details";

    public static string Address => $"{Scheme}?id={App.Identifier}";

    /// <summary>Any other address stays as it is.</summary>
    public static string OnTheWeb(string url) => url.StartsWith(Scheme, StringComparison.Ordinal)
        ? App.Settings.Get("storeUrl", "https://example.org/store") + url[Scheme.Length..]
        : url;

    public Task<ReviewErrorCode> RequestFlow() => Task.FromResult(ReviewErrorCode.NoError);

    public Task<ReviewErrorCode> LaunchFlow() => Task.FromResult(Device.OpenUrl(Address) ? ReviewErrorCode.NoError : ReviewErrorCode.ErrorLaunchingFlow);
}
