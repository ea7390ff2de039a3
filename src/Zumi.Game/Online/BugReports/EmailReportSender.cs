namespace Zumi.Game.Online.BugReports;

/// <summary>Opens a report in the player's mail program. The setting "supportEmail" replaces the address.</summary>
[Config]
public class EmailReportSender : ReportSender
{
    public required string Email { get; init; }

    public required string Subject { get; init; }

    public override async Task Send(Report report)
    {
        Log.Info("[Bug Report] Sending email.");
        Open(await DefaultReportFormatter.Format(report));
    }

    protected void Open(string body) => new EmailHelper(App.Settings.Get("supportEmail", Email), Subject, body).Send();
}
