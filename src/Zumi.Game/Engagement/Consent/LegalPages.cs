using Zumi.Game.Online.Web;

namespace Zumi.Game.Engagement.Consent;

/// <summary>Opens the game's terms and its privacy policy in the player's browser.</summary>
public static class LegalPages
{
    public static void OpenTermsOfService() => LinkFailedPopup.Open(ForThisApp(App.Settings.Get("termsUrl", "https://example.org/terms")));

    public static void OpenPrivacyPolicy() => LinkFailedPopup.Open(ForThisApp(App.Settings.Get("privacyUrl", "https://example.org/privacy")));

    /// <summary>The page, told which app asks, beside any query that its address already holds.</summary>
    internal static string ForThisApp(string address)
    {
        var app = $"app={Uri.EscapeDataString(App.Identifier)}";
        if (!Uri.TryCreate(address, UriKind.Absolute, out var page))
        {
            // Refused when opened, and said so then.
            return address;
        }

        return new UriBuilder(page) { Query = page.Query.Length > 1 ? $"{page.Query[1..]}&{app}" : app }.Uri.AbsoluteUri;
    }
}
