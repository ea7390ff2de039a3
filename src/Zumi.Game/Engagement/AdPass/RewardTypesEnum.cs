namespace Zumi.Game.Engagement.AdPass;

/// <summary>Which icon stands for a reward. The numbers are stored.</summary>
public enum RewardTypesEnum
{
    FoodSmall = 0,
    SoapSmall = 1,
    XpSmall = 2,
    CoinSmall = 3,
    FoodBig = 100,
    SoapBig = 101,
    XpBig = 102,
    CoinBig = 103,
    Customization = 1000,
}
