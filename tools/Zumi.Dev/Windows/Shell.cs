using System.Diagnostics;

namespace Zumi.Dev.Windows;

/// <summary>Runs one of the system's programs to its end.</summary>
public static class Shell
{
    /// <summary>Gives what it printed.</summary>
    public static string Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output.Trim() : throw new JourneyFailedException($"{program} {string.Join(' ', arguments)} failed.");
    }
}
