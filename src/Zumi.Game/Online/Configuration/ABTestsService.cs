namespace Zumi.Game.Online.Configuration;

/// <summary>The tests whose variant the remote configuration picks for each player.</summary>
public sealed class ABTestsService(RemoteConfig remoteConfig)
{
    public AdPassOpenTest AdPassOpenTest { get; } = new(remoteConfig);
}
