/*
 * Places a WebViewObject below a header and passes its events on to the owner. Screen builds the
 * page and the wrapper, OnCreated connects the events and the close button, and OnStarted fits the
 * view under the header and shows it. The owner should call LoadUrl after OnCreated, since events
 * raised earlier are not passed on.
 */
namespace Zumi.Game.Online.Web;

/// <summary>Shows a web page under a header of the game's own. Closing it destroys the wrapper's node.</summary>
public sealed class WebViewWrapper : Component
{
    private readonly WebViewObject webView = WebViewObject.Build().Get<WebViewObject>();

    public event Action<string>? OnUrlStarted;

    public event Action<string>? OnUrlLoaded;

    public event Action<string>? OnUrlError;

    public event Action? OnWebViewClosed;

    public required Button CloseButton { get; init; }

    public required UiRect WebViewHeader { get; init; }

    /// <summary>A whole screen. Its owner loads the address and leaves the screen on <see cref="OnWebViewClosed"/>.</summary>
    public static Node Screen(string title, out WebViewWrapper wrapper)
    {
        // The back action is empty because OnCreated attaches Close to this same button.
        var page = Kit.Page(title, Palette.Info, onBack: () => { }).Out("Back", out Button close).Out("Band", out Node band);
        close.Node.Named("Close").With(new BackKeyButtonOverload());
        wrapper = new WebViewWrapper { CloseButton = close, WebViewHeader = band.Rect };
        return Kit.Screen(Kit.Backdrop(Palette.Info), page.With(wrapper));
    }

    public void LoadUrl(string url) => webView.LoadURL(url);

    protected override void OnCreated()
    {
        CloseButton.Clicked += Close;
        webView.Started += url => OnUrlStarted?.Invoke(url);
        webView.Loaded += url => OnUrlLoaded?.Invoke(url);
        webView.Failed += url => OnUrlError?.Invoke(url);
        Node.Add(webView.Node);
    }

    protected override void OnStarted()
    {
        // The view starts where the scaled header ends: a height of 200 at scale 1.5 leaves a top
        // margin of 300.
        webView.SetMargins(0, (int)(WebViewHeader.Size.Y * Node.LocalScale.Y), 0, 0);
        webView.SetVisibility(true);
    }

    private void Close()
    {
        // Detached first, so a second click cannot close twice. The owner is told before the node
        // is destroyed and can still use it in its handler.
        CloseButton.Clicked -= Close;
        OnWebViewClosed?.Invoke();
        Node.Destroy();
    }
}
