/*
 * Follows the pet from one house context to the next. Resources and experience are added to two
 * running totals as they come in. On a context change, UpdateCaringEvents first has the context
 * just left summarized, then zeroes the totals and stores the time if a new stretch begins.
 */
using Zumi.Game.Presentation.House;

namespace Zumi.Game.Online.Analytics.Topics;

/// <summary>Sums up each stretch of feeding, washing or sleeping in one event, sent when the pet leaves.</summary>
public sealed class AnalyticsServiceCaring(IAnalytics analytics)
{
    public const string TIME_STARTED_KEY = "timeStartedCaring";

    private int resourcesUsed;
    private double xpValueGained;

    public void RegisterResourceSpent(int quantity) => resourcesUsed += quantity;

    public void RegisterXPValueGained(double value) => xpValueGained += value;

    public void UpdateCaringEvents(HouseContextEnum context)
    {
        var previous = Services.Get<SpaceContextManager>().GetPreviousContext();
        // A trip to the shop does not end a stretch, so nothing is sent on the way in.
        if (context != HouseContextEnum.ItemShop)
        {
            Summarize(previous).Forget();
        }

        if (BeginsStretch(previous, context))
        {
            (resourcesUsed, xpValueGained) = (0, 0);
            StoredValues.Stamp(TIME_STARTED_KEY);
        }
    }

    /// <summary>
    /// Returning from the shop to the table or bath, or from the power nap to the bed, continues
    /// the old stretch with its totals and start time.
    /// </summary>
    private static bool BeginsStretch(HouseContextEnum previous, HouseContextEnum context) => context switch
    {
        HouseContextEnum.KitchenTable or HouseContextEnum.Bathtub => previous != HouseContextEnum.ItemShop,
        HouseContextEnum.Bed => previous != HouseContextEnum.BedroomPowerNap,
        _ => false,
    };

    private async Task Summarize(HouseContextEnum left)
    {
        switch (left)
        {
            case HouseContextEnum.KitchenTable:
                Send("caring_eat", "resources_used");
                break;
            case HouseContextEnum.Bathtub:
                Send("caring_bath", "resources_used");
                break;
            // A stored time that cannot be read gives null, the case does not match, and no sleep
            // event is sent.
            case HouseContextEnum.Bed when await StoredValues.ReadStamp(TIME_STARTED_KEY) is { } start:
                Send("caring_sleep", "dreams_completed", (Time.LocalNow - start).TotalSeconds);
                break;
        }
    }

    private void Send(string eventName, string resourceName, double secondsAsleep = 0)
    {
        List<AnalyticsParameter> parameters = [(resourceName, resourcesUsed), ("xp_gained", xpValueGained)];
        // Meals and baths leave the default of 0 and so carry no time_asleep; a sleep from
        // 22:00:00 to 22:01:30 adds 90.
        if (secondsAsleep > 0)
        {
            parameters.Add(("time_asleep", secondsAsleep));
        }

        analytics.SendEvent(eventName, parameters);
    }
}
