/*
 * Asks the cloud SDK whether its dependencies are available, lets it fix them if not, and then
 * asks again. The outcome is kept in the instance that Host hands out: after a success later calls
 * return at once, after a failure the next call checks afresh. An exception is logged and leaves
 * the flag as it was.
 */
using Zumi.Engine.Platform.Online;

namespace Zumi.Game.Online;

/// <summary>Checks that the cloud's parts are on the machine, and tries to fix them. One success lasts for the run.</summary>
public sealed class CloudSdkInitializer
{
    private bool areDependenciesInitialized;

    public static async Task<bool> CheckDependencies()
    {
        var state = Host.Get<CloudSdkInitializer>();
        try
        {
            state.areDependenciesInitialized = state.areDependenciesInitialized || await Check(Host.Require<ICloudSdk>());
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }

        return state.areDependenciesInitialized;
    }

    private static async Task<bool> Check(ICloudSdk sdk)
    {
        Log.Info("Checking the cloud's dependencies");
        if (await sdk.CheckDependencies() == CloudSdkStatus.Available)
        {
            Log.Info("The cloud's dependencies are in order");
            return true;
        }

        Log.Info("The cloud's dependencies are not in order; fixing them");
        await sdk.Fix();
        // The fix returns no result that is looked at, so this second check decides.
        if (await sdk.CheckDependencies() is not CloudSdkStatus.Available and var status)
        {
            Log.Error($"Could not resolve all of the cloud's dependencies: {status}");
            return false;
        }

        Log.Info("All of the cloud's dependencies were resolved");
        return true;
    }
}
