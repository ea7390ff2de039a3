/*
 * Puts a button on the QA panel that resets the ad pass.
 */
using Zumi.Game.Engagement.AdPass;

namespace Zumi.Game.Qa.Tools;

public static class AdPassQATool
{
    [QAToolsButton("AdPass", "Reset")]
    public static void ResetAdPass() => Services.Get<AdPassService>().ResetAdPass();
}
