/*
 * Awaits the lines of a report one after another and joins them into one text, so a value that
 * fails makes the whole report fail.
 */
using System.Text;

namespace Zumi.Game.Online.BugReports;

/// <summary>Writes a report as lines of "name : value".</summary>
public static class DefaultReportFormatter
{
    public static async Task<string> Format(Report report)
    {
        var text = new StringBuilder();
        foreach (var info in report.ReportInfos)
        {
            // Logged before the value is awaited, so a line that fails or hangs is the last one
            // named.
            Log.Info(info.GetType().Name);
            text.Append(await FormatReportInfo(info)).Append('\n');
        }

        return text.ToString();
    }

    public static async Task<string> FormatReportInfo(IReportInfo reportInfo) => $"{reportInfo.Name} : {await reportInfo.Value}";
}
