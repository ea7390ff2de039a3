namespace Zumi.Game.Engagement.Offers;

/// <summary>The three offers of a day. The numbers and names are stored in the save.</summary>
public enum DailyItemType
{
    FreeCoin = 0,
    RewardedFruit = 1,
    ZumiWishPaid = 2,
}
