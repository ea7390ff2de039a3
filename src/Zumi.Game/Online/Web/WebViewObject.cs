/*
 * Stands in for an embedded browser by showing the address with buttons to open or copy it. Build
 * makes two alternative columns, both hidden inside a hidden node. LoadURL picks the column and
 * SetVisibility shows the whole, so both calls are needed before anything appears. The url field
 * holds the last accepted address, which both buttons use. Events are raised directly inside the
 * calls, so listeners must subscribe before LoadURL.
 */
namespace Zumi.Game.Online.Web;

/// <summary>The desktop's web view: a panel that shows the address and hands it to the system's browser when asked.</summary>
public sealed class WebViewObject : Component
{
    private string url = "";

    public event Action<string>? Started;

    public event Action<string>? Loaded;

    public event Action<string>? Failed;

    public required Node Invitation { get; init; }

    public required Node Apology { get; init; }

    public required Label Address { get; init; }

    public required Node BrowserHint { get; init; }

    /// <summary>Hidden until it is made visible.</summary>
    public static Node Build()
    {
        var invitation = Kit.Column(
            Kit.Hero("icons/globe", 340, Palette.Info),
            Kit.Heading("web_view_heading"),
            Kit.Paragraph("web_view_text"),
            Kit.Well(Kit.Text(out var address, size: 38).Named("Address").Lines(3).FullWidth()).FullWidth(),
            Kit.Button("web_view_open", icon: "icons/globe").Named("Open").Out(out Button open),
            Kit.Link("web_view_copy").Named("Copy").Out(out Button copy),
            Kit.Paragraph("web_view_copied").Named("Copied").FontSize(36).Out(out Node hint).Hidden()).Named("Invitation").FullWidth().Hidden();
        var apology = Kit.Column(Kit.Hero("downloads/sad-cloud", 340, Palette.Lilac), Kit.Heading("web_view_error_heading"), Kit.Paragraph("web_view_error"))
            .Named("Apology").FullWidth().Hidden();

        (address.IsRich, address.BreaksWords) = (false, true);
        var view = new WebViewObject { Invitation = invitation, Apology = apology, Address = address, BrowserHint = hint };
        open.Clicked += view.OpenInBrowser;
        copy.Clicked += view.CopyAddress;
        return new Node(nameof(WebViewObject), view, Kit.Panel(invitation, apology)).Stretched().Hidden();
    }

    public void SetMargins(int left, int top, int right, int bottom) => Node.Stretched(new Insets(left, top, right, bottom));

    public void SetVisibility(bool visible) => Node.Active = visible;

    /// <summary>Anything but an http or https address fails.</summary>
    public void LoadURL(string address)
    {
        // The pattern covers both schemes, and Uri gives the scheme in lower case, so capitals in
        // the address do not matter. A relative or mailto address is refused.
        var isPage = Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https";
        (Invitation.Active, Apology.Active) = (isPage, !isPage);
        // A refusal returns before url is set, so the previously accepted address stays stored
        // while the apology is shown.
        if (!isPage)
        {
            Log.Warning($"Refused to show \"{address}\": only http and https pages are shown");
            Failed?.Invoke(address);
            return;
        }

        Started?.Invoke(address);
        Address.Text = url = address;
        // Follows Started immediately: it means that the address is on the panel, not that a page
        // was fetched.
        Loaded?.Invoke(address);
    }

    private void OpenInBrowser()
    {
        // When no browser opens, the address goes to the clipboard and the hint appears, so the
        // player can paste it elsewhere. Failed is raised too, though the invitation stays on
        // screen.
        if (!Device.OpenUrl(url))
        {
            CopyAddress();
            Failed?.Invoke(url);
        }
    }

    private void CopyAddress()
    {
        Device.Clipboard.Text = url;
        BrowserHint.Active = true;
    }
}
