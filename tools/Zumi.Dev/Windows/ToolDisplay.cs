using System.Diagnostics;
using System.Runtime.InteropServices;
using Zumi.Desktop.Windowing;

namespace Zumi.Dev.Windows;

/// <summary>A display for the tools: the user's own, or else a virtual one that lasts as long as this does.</summary>
public sealed class ToolDisplay : IDisposable
{
    private readonly Process? server;
    private readonly Display display;

    public ToolDisplay(bool alwaysVirtual = false)
    {
        if ((alwaysVirtual && OperatingSystem.IsLinux() ? null : Display.TryConnect()) is { } existing)
        {
            display = existing;
            return;
        }

        var start = new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x1200x24 -nolisten tcp -terminate")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        server = Process.Start(start)!;
        var name = ":" + server.StandardOutput.ReadLine();

        // The runtime keeps an environment of its own for child processes; native libraries read the C one.
        Environment.SetEnvironmentVariable("DISPLAY", name);
        _ = SetNativeVariable("DISPLAY", name, overwrite: 1);
        display = Display.Connect();
    }

    public void Dispose()
    {
        display.Dispose();
        if (server?.WaitForExit(TimeSpan.FromSeconds(1)) == false)
        {
            server.Kill();
        }

        server?.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}
