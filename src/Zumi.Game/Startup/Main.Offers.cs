/*
 * Loads the ad pass from the save before registering it.
 */
using Zumi.Game.Engagement.AdPass;

namespace Zumi.Game.Startup;

public sealed partial class Main
{
    private static async Task StartAdPass()
    {
        var adPass = new AdPassService();
        await adPass.Init(Database, Analytics);
        Register(adPass);
    }
}
