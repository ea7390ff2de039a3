/*
 * Loads the pass's progress row and its reward rows into memory, answers reads from there, and
 * writes changes back to the tables. Init has to finish first, since until then the getters show
 * an empty pass. Writes are started but not awaited, so memory changes before the tables do, and
 * readers get the new state at once.
 */
using Zumi.Game.Pet.Items;

namespace Zumi.Game.Engagement.AdPass;

/// <summary>The pass's progress and its drawn rewards, in their two tables.</summary>
public sealed class AdPassPersistence(IDatabaseProvider databaseProvider)
{
    private readonly IDatabase passDatabase = databaseProvider.GetDatabase(typeof(AdPassDAO));
    private readonly IDatabase rewardDatabase = databaseProvider.GetDatabase(typeof(AdPassRewardDAO));
    private AdPassDAO pass = new();
    private List<AdPassRewardDAO> rewards = [];

    /// <summary>Carries the higher of the two collected tiers.</summary>
    public event Action<int>? OnRewardCollected;

    public int FreeCollectedTier => pass.FreeRewardCollectedTier;

    public int PremiumCollectedTier => pass.PremiumRewardCollectedTier;

    public bool HasRewards => rewards.Count > 0;

    /// <summary>When the leading track was last collected; with the tracks level, the earlier of the two.</summary>
    public long LastTimeCollected => FreeCollectedTier.CompareTo(PremiumCollectedTier) switch
    {
        0 => Math.Min(pass.LastTimeCollectedFree, pass.LastTimeCollectedPremium),
        > 0 => pass.LastTimeCollectedFree,
        _ => pass.LastTimeCollectedPremium,
    };

    public async Task Init()
    {
        if ((await passDatabase.GetTableAsync<AdPassDAO>()).FirstOrDefault(row => row.Id == AdPassDAO.OnlyId) is { } stored)
        {
            pass = stored;
        }
        else
        {
            // With no stored row, a pass starts now and its row is written at once.
            ResetAdPassDAO();
        }

        rewards = [.. await rewardDatabase.GetTableAsync<AdPassRewardDAO>()];
    }

    /// <summary>
    /// Keeps the order of the rows, so that sprites and amounts fetched in separate calls match by
    /// index. A tier for which nothing was drawn gives an empty list.
    /// </summary>
    public List<AdPassItemAmount> GetRewards(int tier, bool isPremium) =>
    [
        .. rewards.Where(row => row.Tier == tier && row.IsPremium == isPremium)
            .Select(row => new AdPassItemAmount(row.RewardType, new ItemAmount(row.ItemId, row.Amount, row.IsCustomization))),
    ];

    public void SetRewards(IEnumerable<(int Tier, AdPassItemAmount Reward)> free, IEnumerable<(int Tier, AdPassItemAmount Reward)> premium)
    {
        rewards = [.. RowsOf(free, isPremium: false), .. RowsOf(premium, isPremium: true)];
        // Ids repeat from pass to pass, so the old rows go first: after a shorter draw, the higher
        // numbers of the last pass would otherwise stay and be loaded at the next start.
        rewardDatabase.ClearTableAsync<AdPassRewardDAO>();
        rewardDatabase.InsertDataAsync(rewards);
    }

    /// <summary>
    /// Stores the tier as given, without checking that it is the next one. Tier and time change
    /// together, because LastTimeCollected compares the tiers to choose which time counts.
    /// </summary>
    public void SetRewardCollected(int tier, bool isPremium)
    {
        if (isPremium)
        {
            (pass.PremiumRewardCollectedTier, pass.LastTimeCollectedPremium) = (tier, Time.UnixSeconds);
        }
        else
        {
            (pass.FreeRewardCollectedTier, pass.LastTimeCollectedFree) = (tier, Time.UnixSeconds);
        }

        passDatabase.InsertDataAsync(pass);
        // Raised after the fields change, since the views read the collected tiers back while they
        // handle it.
        OnRewardCollected?.Invoke(Math.Max(FreeCollectedTier, PremiumCollectedTier));
    }

    /// <summary>
    /// The new row has both tiers at 0 and both times at -1, so the first tier is open at once. The
    /// drawn rewards are left as they are; ResetAdPass draws new ones afterwards.
    /// </summary>
    public void ResetAdPassDAO() => passDatabase.InsertDataAsync(pass = new AdPassDAO { StartTime = Time.UnixSeconds });

    /// <summary>
    /// The number runs along the whole track, not within a tier, so two rewards of one tier get
    /// separate ids, such as Free0 and Free1. The prefix keeps the tracks apart in their shared
    /// table.
    /// </summary>
    private static IEnumerable<AdPassRewardDAO> RowsOf(IEnumerable<(int Tier, AdPassItemAmount Reward)> track, bool isPremium) =>
        track.Select((entry, number) => new AdPassRewardDAO
        {
            Id = $"{(isPremium ? "Premium" : "Free")}{number}",
            Tier = entry.Tier,
            IsPremium = isPremium,
            ItemId = entry.Reward.ItemAmount.ItemId,
            Amount = entry.Reward.ItemAmount.Amount,
            IsCustomization = entry.Reward.ItemAmount.IsCustomization,
            RewardType = entry.Reward.RewardType,
        });
}
