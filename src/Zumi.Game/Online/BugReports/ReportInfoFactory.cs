namespace Zumi.Game.Online.BugReports;

/// <summary>Makes the lines of a report from their type names. An unknown name is logged and left out.</summary>
public static class ReportInfoFactory
{
    public static List<IReportInfo> Create(IEnumerable<string> reportInfoNames) => [.. reportInfoNames.Select(Create).OfType<IReportInfo>()];

    public static IReportInfo? Create(string reportInfoName)
    {
        if (Catalog.Implementations<IReportInfo>().FirstOrDefault(each => each.Name == reportInfoName) is { } type)
        {
            return (IReportInfo)Activator.CreateInstance(type)!;
        }

        Log.Warning($"[Bug Reporters] ReportInfo of type{reportInfoName} not found");
        return null;
    }
}
