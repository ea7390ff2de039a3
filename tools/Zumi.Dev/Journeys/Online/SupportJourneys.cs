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
        var copy = new SendReportButton
        {
            Builder = new ReportBuilder { ReportInfos = ["ZumiLevelReportInfo", "NoSuchInfo", "DLCDatasheetReportInfo"] },
            Sender = new ClipboardReportSender(),
        };
        Stage.Spawn(Kit.Screen(Kit.Column(Kit.Button("report_contact").With(new SendReportButton()), Kit.Button("web_view_copy").With(copy))));

        player.Tap("report_contact");
        var mail = player.Device.OpenedUrls.Single();
        var message = Localization.Instance.Get("report_message");
        player.Expect(mail.StartsWith("mailto:support@example.org?subject=Zumi%20support&body=") && !mail.Contains('+'));
        player.Expect(Uri.UnescapeDataString(mail).Contains($"&body={message}") && Uri.UnescapeDataString(mail).Contains($"\nuser_id : {player.Device.Id}\nzumi_level : 10\n"));

        player.Tap("web_view_copy");
        player.Expect(player.Device.ClipboardText.StartsWith("zumi_level : 10\ndlc_datasheet : ") && player.HasLogged("typeNoSuchInfo not found"));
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

        view.LoadUrl("file:///etc/passwd");
        player.Sees("WebViewObject/Apology");
        player.Shot("web-view-refused");

        view.LoadUrl("https://example.org/zumi/survey");
        player.Tap("WebViewObject/Open");
        player.ExpectEqual("https://example.org/zumi/survey", player.Device.OpenedUrls.Single());

        player.Device.CanOpenUrls = false;
        player.Tap("WebViewObject/Open");
        player.ExpectEqual("https://example.org/zumi/survey", player.Device.ClipboardText);
        player.Wait(1);
        player.Bench("web-view");
        player.Shot("web-view");

        player.PressKey(Key.Back);
        player.DoesNotSee("WebViewObject/Invitation");
        player.ExpectEqual("error loaded error closed", string.Join(' ', heard));
    }
}
