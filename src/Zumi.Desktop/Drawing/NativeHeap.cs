using System.Runtime.InteropServices;

namespace Zumi.Desktop.Drawing;

/// <summary>
/// Tunes the C library's allocator, which holds the pictures that a software renderer draws from. By default it raises the
/// size from which a block gets pages of its own each time such a block is freed, so that later pictures fill the shared
/// heap, which then keeps freed pages. Fixing that size also turns off the allocator's own choice of when to hand the top of
/// the heap back, which then fell to its smallest setting: the renderer's threads grew and shrank the heap about a hundred
/// times a frame. Elsewhere than with glibc these calls do nothing.
/// </summary>
internal static partial class NativeHeap
{
    private const string Library = "libc.so.6";
    private const int TrimThreshold = -1;
    private const int TopPad = -2;
    private const int MmapThreshold = -3;
    private const int OwnPagesFrom = 256 * 1024;

    // The free top of the heap is kept up to this size and handed back only by the explicit trims, where pictures are let go.
    private const int KeptFreeAtTop = 64 * 1024 * 1024;

    // How much the heap grows by at a time, past what was asked for.
    private const int GrowthToSpare = 4 * 1024 * 1024;

    private static bool isAbsent = !OperatingSystem.IsLinux();

    /// <summary>
    /// Gives every block of a quarter of a megabyte or more pages of its own, returned when it is freed, and lets the heap's top
    /// grow and shrink in large steps.
    /// </summary>
    public static void KeepLargeBlocksApart() =>
        Call(() => SetOption(MmapThreshold, OwnPagesFrom) & SetOption(TrimThreshold, KeptFreeAtTop) & SetOption(TopPad, GrowthToSpare));

    /// <summary>Returns the free pages inside the shared heap, as after pictures and meshes have been let go.</summary>
    public static void GiveBackFreePages() => Call(() => Trim(0));

    private static void Call(Func<int> call)
    {
        try
        {
            if (!isAbsent)
            {
                call();
            }
        }
        catch (Exception absent) when (absent is DllNotFoundException or EntryPointNotFoundException)
        {
            isAbsent = true;
        }
    }

    [LibraryImport(Library, EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport(Library, EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
