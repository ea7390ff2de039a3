namespace Zumi.Engine.Platform;

/// <summary>What the system tells about the machine.</summary>
public interface IDeviceInfo
{
    /// <summary>Made at random at the first start. It tells installations apart, not people.</summary>
    string Id { get; }

    string Model { get; }

    string OperatingSystem { get; }

    /// <summary>The two-letter code of the system's language.</summary>
    string Language { get; }

    /// <summary>Some network is there, which need not lead to the internet.</summary>
    bool IsNetworkReachable { get; }

    /// <summary>On the disk of the data folder.</summary>
    long FreeMegabytes { get; }
}
