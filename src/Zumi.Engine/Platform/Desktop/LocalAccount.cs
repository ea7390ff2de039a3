using Zumi.Engine.Platform.Online;

namespace Zumi.Engine.Platform.Desktop;

/// <summary>A cloud that needs nothing installed, and signs the player in under the installation's id.</summary>
public sealed class LocalAccount : ICloudSdk, ISignIn
{
    public CloudUser? CurrentUser { get; private set; }

    public Task<CloudSdkStatus> CheckDependencies() => Task.FromResult(CloudSdkStatus.Available);

    public Task Fix() => Task.CompletedTask;

    public Task<CloudUser> SignInAnonymously() => Task.FromResult(CurrentUser = new CloudUser(Device.Info.Id, "Anonymous"));
}
