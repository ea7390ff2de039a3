namespace Zumi.Engine.Platform.Online;

public enum CloudSdkStatus
{
    Available,
    Missing,
    Outdated,
}

/// <summary>What the cloud services need on the machine before any of them can be used.</summary>
public interface ICloudSdk
{
    Task<CloudSdkStatus> CheckDependencies();

    Task Fix();
}
