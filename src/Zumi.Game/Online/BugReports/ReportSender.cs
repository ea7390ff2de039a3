/*
 * Defines the step that delivers a report, with two senders that format it and put the text on the
 * clipboard or into the log.
 */
namespace Zumi.Game.Online.BugReports;

/// <summary>Where a report goes.</summary>
public abstract class ReportSender
{
    public abstract Task Send(Report report);
}

[Config]
public sealed class ClipboardReportSender : ReportSender
{
    public override async Task Send(Report report) => Device.Clipboard.Text = await DefaultReportFormatter.Format(report);
}

[Config]
public sealed class LogReportSender : ReportSender
{
    public override async Task Send(Report report) => Log.Info(await DefaultReportFormatter.Format(report));
}
