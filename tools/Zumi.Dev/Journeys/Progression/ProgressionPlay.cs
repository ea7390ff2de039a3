/*
 * Gives journeys short ways on Player to reach the coins, the fun bar and the experience, and to
 * set up and finish daily quests. StartWithQuests writes quest rows into the database of a started
 * game and restarts it so that they are loaded. FinishQuest then raises the event that completes
 * the quest at a position. Its positions follow the order of Day, so it fits a StartWithQuests
 * call that names no quests.
 */
using Zumi.Game.Pet.Items;
using Zumi.Game.Progression.Conditions;
using Zumi.Game.Progression.FunBar;
using Zumi.Game.Progression.FunBar.DailyQuests;
using Zumi.Game.Progression.Levels;

namespace Zumi.Dev.Journeys.Progression;

/// <summary>What the journeys of this area share.</summary>
internal static class ProgressionPlay
{
    /// <summary>Five quests that are one action each from done.</summary>
    private static readonly (string Id, int Count)[] Day =
    [
        ("BatheQuestConfig_twoBaths", 1), ("WishQuestConfig_oneWish", 0), ("PowerNapQuestConfig_quickDream", 0),
        ("ChallengeQuestConfig_victory", 0), ("BuyShopItemQuestConfig_bigShop", 3),
    ];

    extension(Player player)
    {
        // Drops any fraction of a coin. Like its neighbours it asks Services on each read, so
        // nothing is held across a restart.
        public int Purse => (int)Services.Get<Inventory>().GetCoins();

        public IFunBarService FunBar => Services.Get<IFunBarService>();

        public ExperienceProgression Progression => Services.Get<ExperienceProgression>();

        /// <summary>Starts with quests of the journey's choosing in place of those that were drawn.</summary>
        public void StartWithQuests(Saves save, params (string Id, int Count)[] quests)
        {
            player.Start(save);
            // The rows need a running game's database, hence the start before and the restart
            // after. Each quest's place in the list becomes its Position, and with no quests given
            // the usual five are used.
            var table = Services.Get<IDatabaseProvider>().GetDatabase(typeof(FunBarQuestDao));
            table.InsertDataAsync((quests.Length > 0 ? quests : Day).Select((quest, position) => new FunBarQuestDao
            {
                Position = position,
                QuestConfigId = "Conditions.Quest.Quests." + quest.Id,
                CurrentCounting = quest.Count,
            }));
            player.DoesQuests = true;
            player.Restart();
        }

        /// <summary>Does what finishes one of the usual five.</summary>
        public void FinishQuest(int position)
        {
            (ConditionEvent Action, object Subject)[] deeds =
            [
                (ConditionsEvents.OnBatheEvent, ""), (ConditionsEvents.OnWishEvent, ""), (ConditionsEvents.OnPowerNapEvent, 30L),
                (ConditionsEvents.OnChallengeEvent, true), (ConditionsEvents.OnShopItemBoughtEvent, ItemType.Food),
            ];
            // Position 0 raises one bath, the last that twoBaths needs as it starts at 1.
            // Positions run from 0 to 4, and others throw.
            deeds[position].Action.Raise(player, deeds[position].Subject);
        }
    }
}
