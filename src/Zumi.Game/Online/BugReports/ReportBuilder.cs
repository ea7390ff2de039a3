namespace Zumi.Game.Online.BugReports;

/// <summary>Says which lines a report has.</summary>
[Config]
public sealed class ReportBuilder
{
    /// <summary>The type names of <see cref="IReportInfo"/>s.</summary>
    public List<string> ReportInfos { get; init; } = [];

    public Report Build()
    {
        var report = new Report();
        ReportInfoFactory.Create(ReportInfos).ForEach(report.Add);
        return report;
    }
}
