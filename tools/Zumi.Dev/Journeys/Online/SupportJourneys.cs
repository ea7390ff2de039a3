/*
 * Follows the ways that lead out of the game: a bug report sent as mail or copied, the links in
 * the settings, and the web view. The player's Device plays the part of browser, mail program and
 * clipboard; it records opened addresses and copied text for the journeys to compare. Setting its
 * CanOpenUrls to false leads into the paths where a link fails, and IsApologisedFor goes through
 * the popup that the settings links then show.
 */
using Zumi.Game.Online.BugReports;
using Zumi.Game.Online.Web;
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Dev.Journeys.Online;

public static class SupportJourneys
{
    [Journey]
    public static void AReportOpensAsAMailOrGoesToTheClipboard(Player player)
    {
        player.Start(Saves.Level10);
        // NoSuchInfo is unknown on purpose: it must be logged and skipped, while the entries
        // before and after it still reach the report in their order.
        var copy = new SendReportButton
        {
            Builder = new ReportBuilder { ReportInfos = ["ZumiLevelReportInfo", "NoSuchInfo", "DLCDatasheetReportInfo"] },
            Sender = new ClipboardReportSender(),
        };
        Stage.Spawn(Kit.Screen(Kit.Column(Kit.Button("report_contact").With(new SendReportButton()), Kit.Button("web_view_copy").With(copy))));

        player.Tap("report_contact");
        var mail = player.Device.OpenedUrls.Single();
        var message = Localization.Instance.Get("report_message");
        // Spaces have to be escaped as %20, because a plus sign in a mailto address stands for
        // itself and would turn up in the mail.
        player.Expect(mail.StartsWith("mailto:support@example.org?subject=Zumi%20support&body=") && !mail.Contains('+'));
        // Unescaped first, since the line breaks and the message are percent-encoded within the
        // address.
        player.Expect(Uri.UnescapeDataString(mail).Contains($"&body={message}") && Uri.UnescapeDataString(mail).Contains($"\nuser_id : {player.Device.Id}\nzumi_level : 10\n"));

        player.Tap("web_view_copy");
        player.Expect(player.Device.ClipboardText.StartsWith("zumi_level : 10\ndlc_datasheet : ") && player.HasLogged("typeNoSuchInfo not found"));
    }

    /// <summary>Terms, privacy and contact, each where nothing opens it or where its address is refused, in both languages.</summary>
    [Journey]
    public static void ALinkThatCannotOpenSaysSoOnScreen(Player player)
    {
        // Has a query and a fragment already, so the app's parameter must be joined with & and
        // placed before the #: ?x=1#top becomes ?x=1&app=...#top.
        player.Device.Environment["ZUMI_TERMS_URL"] = "https://example.org/t?x=1#top";
        // Not the address of a web page, so the link is refused and its popup has no address to
        // offer.
        player.Device.Environment["ZUMI_PRIVACY_URL"] = "javascript:alert(1)";
        player.Start(Saves.AfterTutorial);
        player.Tap("Settings");
        player.Tap("settings_terms");
        player.ExpectEqual($"https://example.org/t?x=1&app={App.Identifier}#top", player.Device.OpenedUrls.Single());

        player.Device.CanOpenUrls = false;
        foreach (var language in (string[])["en", "es"])
        {
            Localization.Instance.CurrentLanguage = language;
            IsApologisedFor(player, "settings_terms", "https://example.org/t", $"link-terms-{language}");
            IsApologisedFor(player, "settings_privacy", null, $"link-refused-{language}");
            IsApologisedFor(player, "settings_contact", "support@example.org", $"link-mail-{language}");
        }

        // The count is still one, from the terms opened before the device stopped opening links,
        // and the settings must have outlasted the popups on top of them.
        player.Expect(player.Device.OpenedUrls.Count == 1 && player.IsOpen(Zumi.Game.Engagement.Options.SettingsPopup.Name));
    }

    /// <summary>
    /// The popup is closed again at the end, so that calls can follow one another. Null for shown
    /// demands that no address appears; otherwise it is the text expected there.
    /// </summary>
    private static void IsApologisedFor(Player player, string link, string? shown, string shot)
    {
        player.Tap(link);
        player.WaitForScreen(LinkFailedPopup.Name);
        player.Sees("Reason");
        if (shown is null)
        {
            // With no address beneath it, the reason must not point at one.
            player.DoesNotSee("Address");
            player.Expect(!player.TextOf("Reason").TrimEnd().EndsWith(':'));
        }
        else
        {
            player.Sees("Address", shown);
        }

        player.Wait(.6);
        player.Shot(shot);
        player.Tap("Ok");
        player.WaitUntilClosed(LinkFailedPopup.Name);
    }

    [Journey]
    public static void TheWebViewOpensOnlyWebPages(Player player)
    {
        List<string> heard = [];
        player.Start(Saves.AfterTutorial);
        Stage.Spawn(WebViewWrapper.Screen("report_contact", out var view));
        view.OnUrlLoaded += url => heard.Add("loaded");
        view.OnUrlError += url => heard.Add("error");
        view.OnWebViewClosed += () => heard.Add("closed");

        // A local file must be answered with an apology. Had it been opened all the same, Single
        // below would fail on two addresses.
        view.LoadUrl("file:///etc/passwd");
        player.Sees("WebViewObject/Apology");
        player.Shot("web-view-refused");

        view.LoadUrl("https://example.org/zumi/survey");
        player.Tap("WebViewObject/Open");
        player.ExpectEqual("https://example.org/zumi/survey", player.Device.OpenedUrls.Single());

        // With nothing to open the page, its address must end up on the clipboard for the player
        // to use elsewhere.
        player.Device.CanOpenUrls = false;
        player.Tap("WebViewObject/Open");
        player.ExpectEqual("https://example.org/zumi/survey", player.Device.ClipboardText);
        player.Wait(1);
        player.Bench("web-view");
        player.Shot("web-view");

        player.PressKey(Key.Back);
        player.DoesNotSee("WebViewObject/Invitation");
        // In order: an error for the refused file, loaded for the page, an error for the tap the
        // device could not serve, and closed after Back. An event too many, too few or out of turn
        // changes the string.
        player.ExpectEqual("error loaded error closed", string.Join(' ', heard));
    }
}
