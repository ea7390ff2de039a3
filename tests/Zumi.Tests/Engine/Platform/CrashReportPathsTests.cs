/*
 * Logs a message and an exception through FileCrashReports into a temporary folder, then reads the
 * report back as text. The test checks that the data, home and source folders have gone from it
 * while the message, method name, file name and line number remain. TraceOfAThrow supplies a real
 * stack trace and SourceFolder the build path to look for.
 */
using Zumi.Engine.Platform.Desktop;

namespace Zumi.Tests.Engine.Platform;

public sealed class CrashReportPathsTests
{
    /// <summary>A report still says what failed and where in the code, but neither the player's folders nor the build's.</summary>
    [Fact]
    public void AReportNamesNoFolderOfThePlayerOrTheBuild()
    {
        using var host = new TestHost();
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var data = Directory.CreateTempSubdirectory("zumi-reports-").FullName;
        try
        {
            var reports = new FileCrashReports(data);
            reports.Log($"Ignored {Path.Combine(data, "notifications.json")}: bad JSON; the font is in {Path.Combine(home, ".fonts")}");
            // The trace travels as the message, because an exception that is created but not
            // thrown has no stack trace of its own.
            reports.RecordException(new Exception(TraceOfAThrow()));

            var report = File.ReadAllText(Path.Combine(data, FileCrashReports.FileName));
            Assert.DoesNotContain(data, report);
            Assert.DoesNotContain(SourceFolder(), report);
            Assert.Contains("Ignored <data folder>/notifications.json: bad JSON", report);
            Assert.Contains(nameof(TraceOfAThrow), report);
            Assert.Matches(@" in CrashReportPathsTests\.cs:line \d+", report);
            // With an empty home or "/" there is no distinctive folder to look for.
            if (home.Length > 1)
            {
                Assert.DoesNotContain(home + "/", report);
                Assert.Contains("~/.fonts", report);
            }
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    private static string TraceOfAThrow()
    {
        try
        {
            throw new InvalidOperationException("a fault");
        }
        catch (InvalidOperationException failure)
        {
            return failure.StackTrace!;
        }
    }

    private static string SourceFolder([System.Runtime.CompilerServices.CallerFilePath] string file = "") => Path.GetDirectoryName(file)!;
}
