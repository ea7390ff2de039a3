/*
 * Cross-checks levels, quests and fun-bar chests against one another and against the wardrobe,
 * messes and card texts they refer to. Three independent content checks each load their configs,
 * compare them and hand faults to the audit they are given, so one fault does not stop the rest of
 * a check. They ask the running game's services for levels and customization, so a game must be
 * started before they are called.
 */
using Zumi.Game.Care.Mess;
using Zumi.Game.Care.Wardrobe;
using Zumi.Game.Progression.FunBar;
using Zumi.Game.Progression.FunBar.Chests;
using Zumi.Game.Progression.Levels;
using Zumi.Game.Progression.LevelUp;
using Zumi.Game.Progression.Quests;
using Zumi.Game.Progression.Quests.Kinds;

namespace Zumi.Dev.Checks;

/// <summary>What levels, quests and chests take for granted of each other and of the rest of the content.</summary>
public static class ProgressionChecks
{
    private static ExperienceProgression Progression => Services.Get<ExperienceProgression>();

    /// <summary>
    /// Both lists must hold one entry per level. The loop and the unlock check stop short of the
    /// last level: with a MaxLevel of 10, levels 2 to 9 must each unlock something, and an unlock
    /// at level 10 is a fault.
    /// </summary>
    [ContentCheck]
    public static void EveryLevelUnlocksSomething(ContentAudit audit)
    {
        var table = Progression.Config;
        Require(table.CoinsRewards.Length == table.MaxLevel && table.WishMultiplierPercentage.Length == table.MaxLevel, "its lists differ in length");
        for (var level = 2; level < table.MaxLevel; level++)
        {
            Require(Progression.GetLevelUpRewardInfo(level).UnlocksAnything, $"level {level} unlocks nothing");
            Require(Progression.LevelUpRewardCache.GetLevelReward(level).Minigames.Count <= 1, $"level {level} unlocks more than one minigame");
        }

        foreach (var unlock in Progression.LevelUpRewardCache.Unlocks)
        {
            Require(unlock.Level < table.MaxLevel, $"{unlock.Id} unlocks at level {unlock.Level}, which announces nothing");
            Require(unlock.Picture is not null, $"{unlock.Id} has no picture for its card");
            audit.NeedsText($"the card of {unlock.Id}", unlock.NameKey);
        }

        // Equal times are a fault too: the screen must outlast the moment at which the coins are
        // paid.
        if (Content.Load<ProgressionScreenConfig>(ProgressionScreenConfig.Address).ZumiLevelUpSceneLifeTime <= LevelUpScene.SecondsToCoins)
        {
            audit.Report(ProgressionScreenConfig.Address, "the screen is gone before it pays");
        }

        void Require(bool holds, string problem) => audit.ReportUnless(holds, LevelProgressionConfig.Address, problem);
    }

    [ContentCheck]
    public static void ADayOfQuestsCanFillTheBar(ContentAudit audit)
    {
        var bar = Content.Load<FunBarConfig>(FunBarConfig.Address);
        var quests = Content.LoadAll<QuestConfig>(QuestConfig.Bundle);
        // One quest comes on top of the fixed and random ones, so 2 fixed and 2 random make 5, and
        // FunBarMax must then be exactly 5.
        var drawn = 1 + bar.FixedQuestCategories.Length + bar.RandomQuestsToGenerate;
        audit.ReportUnless(drawn == bar.FunBarMax, FunBarConfig.Address, $"{drawn} quests are drawn for a bar of {bar.FunBarMax}");
        foreach (var category in bar.QuestCategories)
        {
            // One open quest is enough for a category; its others may still wait for their
            // prerequisites.
            var isOpen = quests.Any(quest => quest.QuestParams.QuestCategory == category && quest.IsPreRequisiteFulfilled());
            audit.ReportUnless(isOpen, QuestConfig.Bundle, $"a new player can do no quest of {category}");
        }

        var categories = quests.OfType<EquipCustomizationQuestConfig>().SelectMany(quest => quest.CustomizationCategories)
            .Concat(quests.OfType<BuyCustomizationQuestConfig>().SelectMany(quest => quest.CustomizationCategories));
        var containers = quests.OfType<MessyCleanQuestConfig>().Select(quest => quest.ContainerId);
        var messes = audit.All<MessyConfig>().Select(mess => mess.Value.ConfigId);
        // Except works on sets, so an unknown category named by five quests is reported once.
        // Category ids are compared with the wardrobe and container ids with the messes, not
        // crosswise.
        foreach (var id in categories.Except(ZumiCustomization.Current.GetCategories().Keys).Concat(containers.Except(messes)))
        {
            audit.Report(QuestConfig.Bundle, $"a quest names {id}, which does not exist");
        }
    }

    [ContentCheck]
    public static void ChestsHoldSomethingAtEveryLevel(ContentAudit audit)
    {
        foreach (var bundle in (string[])[FunBarReward.SmallBundle, FunBarReward.BigBundle])
        {
            var packs = Content.LoadAll<FunBarReward>(bundle);
            for (var level = 1; level <= Progression.Config.MaxLevel; level++)
            {
                // The fixed roll repeats the same draw on each run. Unlike the loop over level
                // unlocks, this one includes MaxLevel.
                audit.ReportUnless(ChestContents.Draw(packs, level, roll: 0) is not null, bundle, $"no pack can be drawn at level {level}");
            }

            foreach (var reward in packs.SelectMany(pack => pack.Rewards))
            {
                audit.ReportUnless(ChestContents.CanBeGiven(reward), bundle, $"{reward.ItemId} cannot be given");
            }
        }
    }

    /// <summary>
    /// The caller builds the problem text before this runs, even when the condition holds, so
    /// reading its interpolated parts must not fail in the good case.
    /// </summary>
    private static void ReportUnless(this ContentAudit audit, bool holds, string where, string problem)
    {
        if (!holds)
        {
            audit.Report(where, problem);
        }
    }
}
