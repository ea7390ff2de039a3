using System.Diagnostics;
using System.Runtime;

namespace Zumi.Dev.Windows;

/// <summary>
/// The process's peak resident memory, which Linux lets a process start counting again; elsewhere it is the peak of the whole
/// process and cannot be started again.
/// </summary>
internal static class PeakMemory
{
    private static bool canStartAgain = OperatingSystem.IsLinux();

    /// <summary>Counts the peak from what the process holds now, once the garbage of what it ran before has been collected.</summary>
    public static void StartAgain()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        try
        {
            if (canStartAgain)
            {
                File.WriteAllText("/proc/self/clear_refs", "5");
            }
        }
        catch (Exception refused) when (refused is IOException or UnauthorizedAccessException)
        {
            canStartAgain = false;
        }
    }

    public static long SinceStartMb()
    {
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64 >> 20;
    }
}
