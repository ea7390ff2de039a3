/*
 * Supplies the lines that a bug report can hold. ReportInfoFactory finds these classes by their
 * type name and creates them without arguments, so renaming one breaks a configuration that lists
 * it. Those built on ImmediateReportInfo read their value synchronously, while the user id waits
 * for a service.
 */
using Zumi.Game.Online.Downloads.Formats;
using Zumi.Game.Pet;
using Zumi.Game.Progression.Levels;

namespace Zumi.Game.Online.BugReports;

/// <summary>A line whose value is known at once.</summary>
public abstract class ImmediateReportInfo(string name, Func<string> read) : IReportInfo
{
    public string Name => name;

    /// <summary>
    /// Runs the reader at each access. If it throws, the getter itself throws instead of returning
    /// a failed task.
    /// </summary>
    public Task<string> Value => Task.FromResult(read());
}

public sealed class DeviceModelReportInfo() : ImmediateReportInfo("device_model", () => Device.Info.Model);

public sealed class GameVersionReportInfo() : ImmediateReportInfo("game_version", () => App.Version);

public sealed class OperatingSystemReportInfo() : ImmediateReportInfo("operating_system", () => Device.Info.OperatingSystem);

public sealed class SystemLanguageReportInfo() : ImmediateReportInfo("system_language", () => Device.Info.Language);

public sealed class ZumiLevelReportInfo() : ImmediateReportInfo("zumi_level", () => $"{Services.Get<ExperienceProgression>().GetCurrentLevel()}");

public sealed class ZumiCustomizationsReportInfo() : ImmediateReportInfo("zumi_customizations", Describe)
{
    private static string Describe()
    {
        var looks = Services.Get<ZumiEntity>().ZumiCustomization;
        // Each entry ends with a comma and a space, the last one too: "hat : cap, shoes : none, ".
        return string.Concat(looks.GetCategories().Keys.Select(id => $"{id} : {WornIn(id)}, "));

        string WornIn(string category) => looks.GetItemIdOnCategory(category) is { Length: > 0 } item ? item : "none";
    }
}

/// <summary>
/// A datasheet file on disk wins over the one in the configuration, and the heading tells which was
/// used.
/// </summary>
public sealed class DLCDatasheetReportInfo() : ImmediateReportInfo("dlc_datasheet", () => File.Exists(BundleFolder.DatasheetPath)
    ? "Remote DLC\n\n" + File.ReadAllText(BundleFolder.DatasheetPath)
    : "Local DLC\n\n" + DLCConfig.Get().CurrentPlatformDatasheet.ToJson());

public sealed class UserIdReportInfo : IReportInfo
{
    public string Name => "user_id";

    public Task<string> Value => Services.Get<AnalyticsService>().GetUserId();
}
