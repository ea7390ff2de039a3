namespace Zumi.Engine.Platform;

/// <summary>
/// Plays a disk with no space left for the files that <see cref="AtomicFile"/> writes, so that a scripted run can see the game meet one.
/// Only a script provides it; the game never does.
/// </summary>
public sealed class FullDisk
{
    // What the system reports for "no space left on device".
    private const int NoSpaceLeft = 28;

    public bool IsFull { get; set; }

    internal static void Write(FileStream file, ReadOnlySpan<byte> bytes)
    {
        if (Host.CurrentOrNull is null || Host.Find<FullDisk>() is not { IsFull: true })
        {
            file.Write(bytes);
            return;
        }

        // A real disk fills in the middle of a write, leaving part of the draft behind.
        file.Write(bytes[..(bytes.Length / 2)]);
        throw new IOException("No space left on device", NoSpaceLeft);
    }
}
