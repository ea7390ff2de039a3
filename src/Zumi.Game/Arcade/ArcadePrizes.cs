namespace Zumi.Game.Arcade;

/// <summary>The arcade's ways of handing over a prize. What is stored as won is paid in the same step, and may be shown later.</summary>
public static class ArcadePrizes
{
    public static void Pay(List<ItemAmount> prize) => Reward(prize, show: false, give: true, RewardType.None).Forget();

    /// <summary>Completes when the player has closed the popup.</summary>
    public static Task Show(List<ItemAmount> prize, RewardType type = RewardType.None) => Reward(prize, show: true, give: false, type);

    /// <inheritdoc cref="Show"/>
    public static Task PayAndShow(List<ItemAmount> prize) => Reward(prize, show: true, give: true, RewardType.None);

    private static Task Reward(List<ItemAmount> prize, bool show, bool give, RewardType type) =>
        Services.Get<RewardsService>().RewardPlayer(prize, show, give, true, true, type, -1);
}
