namespace Zumi.Game.Online.BugReports;

/// <summary>One line of a bug report. A builder names it by its type, which needs a constructor without arguments.</summary>
public interface IReportInfo
{
    string Name { get; }

    Task<string> Value { get; }
}
