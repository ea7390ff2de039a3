namespace Zumi.Game.Online.BugReports;

/// <summary>Makes its node's button send a fresh report. Unless told otherwise, that is a mail to support.</summary>
public sealed class SendReportButton : Component
{
    public ReportBuilder Builder { get; init; } = Content.Load<ReportBuilder>("bug-reports/SupportReport");

    public ReportSender Sender { get; init; } = Content.Load<ZumiEmailReportSender>("bug-reports/SupportMail");

    protected override void OnEnabled() => Node.Get<Button>().Clicked += Send;

    protected override void OnDisabled() => Node.Get<Button>().Clicked -= Send;

    private void Send() => Sender.Send(Builder.Build()).Forget();
}
