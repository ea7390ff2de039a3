namespace Zumi.Game.Online.BugReports;

/// <summary>The lines of a bug report, in order. Their values are found when it is formatted.</summary>
public sealed class Report
{
    private readonly List<IReportInfo> reportInfos = [];

    public IReadOnlyList<IReportInfo> ReportInfos => reportInfos;

    public void Add(IReportInfo info) => reportInfos.Add(info);
}
