/*
 * Makes a single delete call and turns any exception into false after logging its causes, so that
 * callers have only the result to check.
 */
using Zumi.Engine.Platform.Online;

namespace Zumi.Game.Online.Storage;

/// <summary>Deletes from the cloud's storage, in one attempt.</summary>
public sealed class CloudDeleteAgent(ILogger logger) : IDeleteAgent
{
    public async Task<bool> DeleteAsync(string filePath)
    {
        try
        {
            await Host.Require<ICloudStorage>().Delete(filePath);
            return true;
        }
        catch (Exception failure)
        {
            logger.LogCauses(failure);
            return false;
        }
    }
}
