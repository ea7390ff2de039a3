/*
 * Decides which tiers of the pass can be collected, and starts the pass over. Init has to finish
 * first: it loads the stored state, then resets a finished pass or draws rewards where none are
 * stored. Views ask the unlock, amount and sprite methods. A collection runs from
 * GiveFirstAvailableReward to the rewards handler, which pays and marks the tier in
 * AdPassPersistence, whose event then refreshes the views.
 */
using Zumi.Game.Care.Wardrobe;
using Zumi.Game.Pet.Items;

namespace Zumi.Game.Engagement.AdPass;

/// <summary>Five days of gifts on two tracks: a free one, and a premium one for an ad. A track that lags may catch up the same day.</summary>
public sealed class AdPassService
{
    public const int LastTier = 5;

    private AnalyticsService analytics = null!;

    public AdPassService() => AdPassRewardsHandler = new AdPassRewardsHandler(this);

    public static IEnumerable<int> Tiers => Enumerable.Range(1, LastTier);

    public AdPassConfig AdPassConfig { get; } = BundleResources.LoadAsset<AdPassConfig>("scriptable-obj/ad-pass/config", "AdPassConfig")!;

    public AdPassPersistence AdPassPersistence { get; private set; } = null!;

    public AdPassRewardsHandler AdPassRewardsHandler { get; }

    /// <summary>
    /// Compares local calendar dates, not hours passed: after a collection at 23:50, a new day
    /// begins ten minutes later. A negative time means nothing was collected yet, which also counts
    /// as a new day.
    /// </summary>
    private bool IsNewDay => AdPassPersistence.LastTimeCollected is var last
        && (last < 0 || Time.ToLocal(DateTime.UnixEpoch.AddSeconds(last)).Date != Time.LocalNow.Date);

    /// <summary>A finished pass starts over only here, at a start on a new day.</summary>
    public async Task Init(IDatabaseProvider databaseProvider, AnalyticsService analyticsService)
    {
        (AdPassPersistence, analytics) = (new AdPassPersistence(databaseProvider), analyticsService);
        await AdPassPersistence.Init();
        // One complete track is enough to start over, so tiers still open on the other track are
        // given up.
        if (IsNewDay && (IsRewardCollected(LastTier, isPremium: false) || IsRewardCollected(LastTier, isPremium: true)))
        {
            ResetAdPass();
        }
        else if (!AdPassPersistence.HasRewards)
        {
            // An unfinished pass keeps its stored draw; rewards are drawn here only when no rows
            // were loaded.
            AdPassRewardsHandler.GenerateRewards();
        }
    }

    /// <summary>
    /// Each track is collected in order, so one number answers for all its tiers. Tier 0 always
    /// counts as collected, which lets tier 1 unlock.
    /// </summary>
    public bool IsRewardCollected(int tier, bool isPremium) =>
        (isPremium ? AdPassPersistence.PremiumCollectedTier : AdPassPersistence.FreeCollectedTier) >= tier;

    public bool IsTierCollected(int tier) => IsRewardCollected(tier, isPremium: false) && IsRewardCollected(tier, isPremium: true);

    /// <summary>
    /// The tier before must be collected on this track and this one not; then either the other
    /// track already has it or a new day has come. With free at 2 and premium at 1, both collected
    /// today, premium 2 is open to catch up, while free 3 waits for tomorrow.
    /// </summary>
    public bool IsRewardUnlocked(int tier, bool isPremium) =>
        IsRewardCollected(tier - 1, isPremium) && !IsRewardCollected(tier, isPremium) && (IsRewardCollected(tier, !isPremium) || IsNewDay);

    public bool IsAnyRewardUnlocked(bool isPremium) => Tiers.Any(tier => IsRewardUnlocked(tier, isPremium));

    public bool IsAnyRewardUnlocked() => IsAnyRewardUnlocked(isPremium: false) || IsAnyRewardUnlocked(isPremium: true);

    public void GiveFirstAvailableReward(bool isPremium)
    {
        // FirstOrDefault gives 0 when nothing is unlocked. Tiers begin at 1, so the pattern turns
        // that case away.
        if (Tiers.FirstOrDefault(each => IsRewardUnlocked(each, isPremium)) is not (var tier and > 0))
        {
            Services.Get<ILogger>().LogError(GameLogTags.GAME, "Trying to give unavailable ad pass reward");
            return;
        }

        AdPassRewardsHandler.GiveReward(tier, isPremium);
        analytics.AnalyticsAdPassHelper.SendAdPassCollectEvent(tier, isPremium);
    }

    /// <summary>-1 for a single thing that is not coins or experience, which its picture says whole.</summary>
    public List<int> GetRewardAmounts(int tier, bool isPremium) => AdPassPersistence.GetRewards(tier, isPremium)
        .ConvertAll(reward => reward.ItemAmount.ItemId is Inventory.SoftCurrencyId or Inventory.ExperienceId || reward.ItemAmount.Amount > 1
            ? reward.ItemAmount.Amount
            : -1);

    /// <summary>
    /// Follows the same row order as GetRewardAmounts, so callers can pair the two lists. A reward
    /// type without a configured sprite gives null.
    /// </summary>
    public List<Sprite?> GetRewardSprites(int tier, bool isPremium) => AdPassPersistence.GetRewards(tier, isPremium)
        .ConvertAll(reward => reward.RewardType == RewardTypesEnum.Customization
            ? ZumiCustomization.Current.GetItemIcon(reward.ItemAmount.ItemId)
            : AdPassConfig.RewardsTypeSprites.GetValueOrDefault(reward.RewardType));

    /// <summary>
    /// Neither step raises OnRewardCollected, so views already enabled are not refreshed by a
    /// reset.
    /// </summary>
    public void ResetAdPass()
    {
        AdPassPersistence.ResetAdPassDAO();
        AdPassRewardsHandler.GenerateRewards();
    }
}
