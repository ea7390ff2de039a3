namespace Zumi.Game.Online.Storage;

/// <summary>Deletes from storage, through a new agent for each call.</summary>
public static class StorageDeleter
{
    public static Task<bool> Delete(string path, ProviderType provider, ILogger logger) => GetDeleteAgent(provider, logger).DeleteAsync(path);

    public static IDeleteAgent GetDeleteAgent(ProviderType provider, ILogger logger) =>
        provider == ProviderType.CloudStorage ? new CloudDeleteAgent(logger) : throw new ArgumentOutOfRangeException(nameof(provider));
}
