namespace Zumi.Game.Engagement.Consent;

/// <summary>Opens the game's terms and its privacy policy in the player's browser.</summary>
public static class LegalPages
{
    public static void OpenTermsOfService() => Open(App.Settings.Get("termsUrl", "https://example.org/terms"));

    public static void OpenPrivacyPolicy() => Open(App.Settings.Get("privacyUrl", "https://example.org/privacy"));

    private static void Open(string address) => Device.OpenUrl($"{address}?app={App.Identifier}");
}
