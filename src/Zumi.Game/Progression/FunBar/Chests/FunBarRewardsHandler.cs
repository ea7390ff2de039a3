/*
 * Reaching a mark on the fun bar draws a pack, saves its rewards as rows that share one chest
 * number, and queues a popup. When the popup's turn comes, its rows become the chest on show,
 * which the view pays through OpenChest. Paying deletes the rows, so a chest that was never opened
 * is queued again by Init in a later session. Init must run before a chest is earned, as it sets
 * the counters that number new rows.
 */
using Zumi.Game.Care.Wardrobe;
using Zumi.Game.Engagement.PopupQueue;
using Zumi.Game.Pet.Items;
using Zumi.Game.Progression.Levels;
using Zumi.Game.Progression.Rewards;

namespace Zumi.Game.Progression.FunBar.Chests;

/// <summary>Earns the bar's two chests, and keeps each in the save until it has been opened.</summary>
public sealed class FunBarRewardsHandler(IDatabaseProvider databaseProvider, IFunBarService funBarService)
{
    public const string RewardsPopupName = "FunBarRewardsPopup";

    private readonly IDatabase remainingRewardsDatabase = databaseProvider.GetDatabase(typeof(RemainingFunBarRewardDAO));
    /// <summary>
    /// Set from just before the popup is pushed until the chest is paid or queued again. Still
    /// being set when the popup has gone means that it was not opened.
    /// </summary>
    private List<RemainingFunBarRewardDAO>? chestOnShow;
    private int incrementalRowId;
    private int incrementalRewardId;

    /// <summary>A chest's popup has opened.</summary>
    public event Action<IReadOnlyList<ItemAmount>>? OnFunBarReward;

    /// <summary>The chest that was last earned in this session is the big one.</summary>
    public bool IsBigReward { get; private set; }

    public async Task Init()
    {
        var rows = (await remainingRewardsDatabase.GetTableAsync<RemainingFunBarRewardDAO>()).ToList();
        // The appended 0 lets Max work on an empty table. With saved ids 3 and 5, the next row
        // gets 6.
        incrementalRowId = rows.Select(row => row.Id).Append(0).Max();
        incrementalRewardId = rows.Select(row => row.RewardId).Append(0).Max();
        // CanBePaid also deletes the rows it refuses, so this query must be run through only once.
        // A chest whose rows are all refused forms no group and gets no popup.
        foreach (var chest in rows.Where(CanBePaid).GroupBy(row => row.RewardId).OrderBy(chest => chest.Key))
        {
            ScheduleRewardPopup([.. chest]);
        }
    }

    /// <summary>One gain that crosses both marks earns only the big chest.</summary>
    public void CheckAndGiveFunReward()
    {
        var (config, bar) = (funBarService.FunBarConfig, funBarService.FunBarPersistence);
        var isSmallDue = bar.FunBarAmount >= config.SmallRewardFunAmountNeeded && !bar.SmallRewardCollected;
        var isBigDue = bar.FunBarAmount >= config.BigRewardFunAmountNeeded && !bar.BigRewardCollected;
        if (isSmallDue || isBigDue)
        {
            // Both flags are updated before the draw. With marks at 5 and 10, a jump from 4 to 10
            // sets both and draws from the big bundle alone.
            bar.SetSmallRewardCollected(bar.SmallRewardCollected || isSmallDue);
            bar.SetBigRewardCollected(bar.BigRewardCollected || isBigDue);
            IsBigReward = isBigDue;
            Earn(Content.LoadAll<FunBarReward>(isBigDue ? FunBarReward.BigBundle : FunBarReward.SmallBundle));
        }
    }

    /// <summary>Pays the chest on show, once, and completes when its rewards have been presented.</summary>
    public Task OpenChest()
    {
        if (chestOnShow is not { } rows)
        {
            return Task.CompletedTask;
        }

        // Cleared before paying, so that a second call finds nothing to pay and ShowRewardsPopup
        // does not queue the chest again.
        chestOnShow = null;
        Services.Get<AnalyticsService>().AnalyticsFunBarHelper.SendPrizeWonEvent(IsBigReward ? 2 : 1);
        return Trade.Run(() =>
        {
            // The first row's number stands for the whole chest. There is always a first row,
            // because neither Init nor Earn schedules an empty list.
            remainingRewardsDatabase.WriteQueryAsync<RemainingFunBarRewardDAO>(
                "DELETE FROM RemainingFunBarRewardDAO WHERE RewardId = ?", "{0}", rows[0].RewardId);
            return Services.Get<RewardsService>().RewardPlayer(RewardsOf(rows), applyCoinsMultiplier: false, applyXpMultiplier: false);
        });
    }

    private bool CanBePaid(RemainingFunBarRewardDAO row)
    {
        if (ChestContents.CanBeGiven(new ItemAmount(row.ItemId, row.Amount, row.IsCustomization)))
        {
            return true;
        }

        Log.Warning($"A saved chest holds {row.Amount} of {row.ItemId}, which cannot be given and is dropped.");
        remainingRewardsDatabase.DeleteDataAsync(row);
        return false;
    }

    private void Earn(FunBarReward[] packs)
    {
        if (ChestContents.Draw(packs, Services.Get<ExperienceProgression>().GetCurrentLevel(), Rng.Value) is not { } pack)
        {
            return;
        }

        incrementalRewardId++;
        var rewards = ChestContents.CheckAndSwapDouble(
            pack.Rewards, id => ZumiCustomization.Current.IsItemBought(id), funBarService.FunBarConfig.CustomizationSwapRewards);
        var rows = rewards.ConvertAll(reward => new RemainingFunBarRewardDAO
        {
            Id = ++incrementalRowId,
            RewardId = incrementalRewardId,
            ItemId = reward.ItemId,
            Amount = reward.Amount,
            IsCustomization = reward.IsCustomization,
        });
        // The list is empty if the pack is, or if every item in it was owned and no substitutes
        // are configured. Then nothing is saved or shown.
        if (rows.Count > 0)
        {
            remainingRewardsDatabase.InsertDataAsync(rows);
            ScheduleRewardPopup(rows);
        }
    }

    private void ScheduleRewardPopup(List<RemainingFunBarRewardDAO> rows) =>
        Services.Get<PopUpFlowService>().SchedulePopUp(() => ShowRewardsPopup(rows));

    private async Task ShowRewardsPopup(List<RemainingFunBarRewardDAO> rows)
    {
        var flow = Services.Get<IScreenFlowController>();
        chestOnShow = rows;
        await flow.TransitionEnd;
        await flow.PushPopup(RewardsPopupName);
        // Raised at each showing, so a chest that went back into the queue is announced again.
        OnFunBarReward?.Invoke(RewardsOf(rows));
        await flow.Gone(RewardsPopupName);

        // A change of screen took the popup away unopened.
        if (chestOnShow is not null)
        {
            chestOnShow = null;
            ScheduleRewardPopup(rows);
        }
    }

    private static List<ItemAmount> RewardsOf(List<RemainingFunBarRewardDAO> rows) =>
        rows.ConvertAll(row => new ItemAmount(row.ItemId, row.Amount, row.IsCustomization));
}
