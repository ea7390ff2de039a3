namespace Zumi.Game.Online.Web;

/// <summary>Says that an address could not be opened, where the button that asked for it would otherwise seem to do nothing.</summary>
public sealed class LinkFailedPopup : PopupBase
{
    public const string Name = "LinkFailedPopup";

    /// <summary>Opens the address in the system's own program, and says so on screen when it cannot.</summary>
    public static void Open(string address)
    {
        // Without screens there is nowhere to say it, and the refusal is in the log.
        if (!Device.OpenUrl(address) && Services.TryGet(out IScreenFlowController? flow))
        {
            Host.Get<Failed>().Address = address;
            flow.PushPopup(Name).Forget();
        }
    }

    private sealed class Failed
    {
        public string Address { get; set; } = "";
    }

    [Popup(Name)]
    public sealed class Builder : PopupScene<LinkFailedPopup>
    {
        protected override Node Content(LinkFailedPopup popup)
        {
            var (text, shown) = Described(Host.Get<Failed>().Address);
            var address = Kit.Text(out var label, shown, size: 38).Named("Address").Lines(3).FullWidth();
            (label.IsRich, label.BreaksWords) = (false, true);
            return Kit.Panel(
                    "web_view_error_heading",
                    Kit.Hero("downloads/sad-cloud", 300, Palette.Lilac),
                    Kit.Paragraph(text).Named("Reason"),
                    shown.Length > 0 ? Kit.Well(address).FullWidth() : null,
                    Kit.Button("popup_dlc_ok").Named("Ok").ClosesPopup())
                .Themed(Palette.Lilac)
                .Closable();
        }

        // An address that was refused is not shown: it may be anything that remote values held.
        private static (string Text, string Shown) Described(string address) =>
            !Uri.TryCreate(address, UriKind.Absolute, out var parsed) ? ("link_error_refused", "")
            : parsed.Scheme == Uri.UriSchemeMailto ? ("link_error_mail", Uri.UnescapeDataString(parsed.UserInfo + "@" + parsed.Host))
            : parsed.Scheme is "http" or "https" ? ("link_error_page", parsed.GetLeftPart(UriPartial.Path))
            : ("link_error_refused", "");
    }
}
