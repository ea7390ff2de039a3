using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zumi.Dev.Windows;

/// <summary>
/// What the whole process spends, read from the system without tracing it: processor time on all its threads, and how often
/// the top of the C library's heap has moved. The heap's top is looked at once a frame, so moves that a frame undoes are missed
/// and the count is a floor under the real number of calls; a heap that churns still moves in nearly every frame.
/// </summary>
internal static class ProcessCost
{
    private static bool hasHeapTop = OperatingSystem.IsLinux();

    public static TimeSpan ProcessorTime
    {
        get
        {
            using var process = Process.GetCurrentProcess();
            return process.TotalProcessorTime;
        }
    }

    /// <summary>Where the heap's top lies now; zero where the C library does not say.</summary>
    public static nint HeapTop()
    {
        try
        {
            return hasHeapTop ? Sbrk(0) : 0;
        }
        catch (Exception absent) when (absent is DllNotFoundException or EntryPointNotFoundException)
        {
            hasHeapTop = false;
            return 0;
        }
    }

    [DllImport("libc.so.6", EntryPoint = "sbrk")]
    private static extern nint Sbrk(nint increment);
}
