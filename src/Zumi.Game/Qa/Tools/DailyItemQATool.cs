/*
 * Puts a button on the QA panel that runs DailyOffers' own timer reset.
 */
using Zumi.Game.Engagement.Offers;

namespace Zumi.Game.Qa.Tools;

public static class DailyItemQATool
{
    [QAToolsButton("Daily Item", "Reset Daily Items Collected")]
    public static void ResetDailyItemsCollected() => Services.Get<DailyOffers>().OnTimerReset();
}
