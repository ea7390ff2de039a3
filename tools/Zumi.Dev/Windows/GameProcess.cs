using System.Diagnostics;
using System.Globalization;
using Zumi.Game.Startup.Boot;

namespace Zumi.Dev.Windows;

/// <summary>The real program, started as a player starts it.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Process process;
    private readonly Task<string> errors;
    private readonly TaskCompletionSource<bool> reachedHouse = new();
    private readonly List<string> output = [];

    /// <param name="environment">Added to the player's own, such as a library that moves the clock.</param>
    public GameProcess(string dataFolder, bool hasDisplay = true, IReadOnlyDictionary<string, string>? environment = null)
    {
        // Its own build, which lies beside this tool's: the copy in this folder would find the tools' assemblies too.
        var here = new DirectoryInfo(AppContext.BaseDirectory);
        var program = Path.Combine(here.Parent!.Parent!.FullName, "Zumi.Desktop", here.Name, "Zumi.Desktop.dll");
        // Started away from the checkout, as a player's shortcut would start it: nothing may depend on the working directory.
        var start = new ProcessStartInfo("dotnet", [program, "--data", Path.GetFullPath(dataFolder)])
        {
            WorkingDirectory = Path.GetTempPath(),
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (!hasDisplay)
        {
            start.Environment.Remove("DISPLAY");
        }

        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
        {
            start.Environment[name] = value;
        }

        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) =>
        {
            lock (output)
            {
                output.Add(line.Data ?? "");
            }

            if (line.Data is null || line.Data.Contains(StartingScene.ReadyMessage))
            {
                reachedHouse.TrySetResult(line.Data is not null);
            }
        };
        process.BeginOutputReadLine();
        errors = process.StandardError.ReadToEndAsync();
    }

    public void WaitForHouse()
    {
        if (!reachedHouse.Task.Wait(Patience) || !reachedHouse.Task.Result)
        {
            process.Kill();
            throw new JourneyFailedException($"The game did not reach the house. {errors.Result}");
        }
    }

    public int Id => process.Id;

    /// <summary>The id of the window that the game shows, once it shows one.</summary>
    public long WaitForWindow()
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < Patience && !process.HasExited; Thread.Sleep(100))
        {
            try
            {
                return long.Parse(Shell.Run("xdotool", "search", "--onlyvisible", "--pid", $"{process.Id}").Split('\n')[0], CultureInfo.InvariantCulture);
            }
            catch (JourneyFailedException)
            {
                // None is shown yet.
            }
        }

        throw new JourneyFailedException(process.HasExited
            ? $"The game ended with code {process.ExitCode} and showed no window. {errors.Result}"
            : "The game showed no window.");
    }

    /// <summary>Waits until the game has logged a line that holds the text.</summary>
    public void WaitForLine(string text)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < Patience; Thread.Sleep(50))
        {
            lock (output)
            {
                if (output.Exists(line => line.Contains(text)))
                {
                    return;
                }
            }
        }

        throw new JourneyFailedException($"The game never logged \"{text}\".");
    }

    public void Terminate() => Shell.Run("sh", "-c", $"kill -TERM {process.Id}");

    /// <summary>Its exit code and the lines that it wrote to standard error.</summary>
    public (int ExitCode, string[] Errors) WaitForExit() => process.WaitForExit(Patience)
        ? (process.ExitCode, errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        : throw new JourneyFailedException("The game did not quit.");

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
