using System.Text;

namespace Zumi.Game.Online.Storage;

/// <summary>What the users of storage need to know about the device and about bytes.</summary>
public static class StorageServiceUtils
{
    /// <summary>No connection is attempted: a network that leads nowhere counts too.</summary>
    public static bool IsNetworkAvailable() => Device.Info.IsNetworkReachable;

    /// <summary>In megabytes of a million bytes.</summary>
    public static int GetFreeSpaceInDisk() => (int)Math.Min(Device.Info.FreeMegabytes, int.MaxValue);

    public static long GetSize(string path) => new FileInfo(path).Length;

    /// <summary>In kibibytes, to one decimal.</summary>
    public static double GetSize(byte[] bytes) => Math.Round(bytes.Length / 1024.0, 1);

    public static string BytesToString(byte[] bytes) => Encoding.ASCII.GetString(bytes);

    public static string CheckSum(byte[] bytes)
    {
        var sum = bytes.Index().Aggregate(0u, (total, each) => unchecked(total + ((each.Item & 0x7Fu) * (uint)(each.Index + 1))));
        return string.Concat(Enumerable.Range(0, 8).Select(digit => (char)(0x30 | ((sum >> (4 * digit)) & 0xF))));
    }

    /// <summary>True when the operation made no progress for so many seconds; false once it has ended, however it did.</summary>
    public static async Task<bool> CheckTimeout(Task operation, float timeoutSec, Func<bool> progressFunc)
    {
        var deadline = Time.Real + timeoutSec;
        while (!operation.IsCompleted)
        {
            if (progressFunc())
            {
                deadline = Time.Real + timeoutSec;
            }

            if (deadline <= Time.Real)
            {
                return true;
            }

            await Wait.Milliseconds(100);
        }

        return false;
    }
}
