/*
 * Checks what moves the counts behind quests, and how discounts are spread over categories. The
 * quest test starts a player on a save, raises the same shared events that the game raises, and
 * reads the count back from the quest service. The counter is tested alone, without a host, while
 * the discount draw needs a running one.
 */
using Zumi.Dev.Driver;
using Zumi.Game.Arcade.Medals;
using Zumi.Game.Pet.Items;
using Zumi.Game.Progression.Conditions;
using Zumi.Game.Progression.FunBar.FunMode;
using Zumi.Game.Progression.Quests;

namespace Zumi.Tests.Game.Progression;

public sealed class QuestTests
{
    [Fact]
    public void EachKindCountsOnlyWhatItAsksFor()
    {
        using var player = new Player();
        player.Start(Saves.AfterTutorial);
        (string Quest, ConditionEvent Action, object Ignored, object Counted)[] cases =
        [
            ("treats", ConditionsEvents.OnFeedEvent, FoodCategoryEnum.Fruit, FoodCategoryEnum.All),
            ("soaps", ConditionsEvents.OnShopItemBoughtEvent, ItemType.Food, ItemType.Soap),
            ("freshFood", ConditionsEvents.OnRestockShelfEvent, ItemType.Soap, ItemType.Food),
            ("quickDream", ConditionsEvents.OnPowerNapEvent, 91L, 90L),
            ("victory", ConditionsEvents.OnChallengeEvent, false, true),
            ("tidy", ConditionsEvents.OnMessyCleanEvent, "Garden", "House"),
            ("hats", ConditionsEvents.OnEquipCustomizationEvent, "wings", "big_hats"),
        ];
        foreach (var (name, action, ignored, counted) in cases)
        {
            var quest = QuestNamed(name);
            action.Raise(this, ignored);
            // The name is compared along with the count only so that a failure tells which quest
            // it was.
            Assert.Equal((name, 0), (name, quest.CurrentCounting));
            action.Raise(this, counted);
            Assert.Equal((name, 1), (name, quest.CurrentCounting));
        }

        var (memory, points, medal) = (QuestNamed("memory"), QuestNamed("points"), QuestNamed("anyMedal"));
        ConditionsEvents.OnMinigameCompleteEvent.Raise(this, new MinigameQuestArgs { MinigameId = "other", CoinAmount = 60, PointsAmount = 3 });
        ConditionsEvents.OnMinigameCompleteEvent.Raise(this, new MinigameQuestArgs { MinigameId = "minigame_timer_memory", CoinAmount = 45 });
        ConditionsEvents.OnMedalEvent.Raise(this, MedalRank.Gold);
        // The memory quest takes the 45 coins of its own minigame and not the 60 of the other; the
        // points quest takes the 3 points from whichever minigame gave them.
        Assert.Equal((45, 3, 1), (memory.CurrentCounting, points.CurrentCounting, medal.CurrentCounting));
        Assert.Null(Services.Get<IQuestService>().GetQuest(config => config.AssetName == "photo"));
    }

    [Fact]
    public void ACounterCompletesOnceAndThenKeepsQuiet()
    {
        var counter = new ConditionCounter(2);
        List<string> heard = [];
        counter.OnConditionUpdated += (_, old) => heard.Add($"from {old}");
        counter.OnConditionCompleted += _ => heard.Add("done");
        // Three events meet a target of 2: the last must raise neither an update nor a second
        // completion.
        for (var time = 0; time < 3; time++)
        {
            counter.OnConditionEvent(this, null);
        }

        Assert.Equal(["from 0", "from 1", "done"], heard);
    }

    [Fact]
    public void DiscountsVisitEveryCategoryBeforeASecondItem()
    {
        using var game = new TestHost();
        // The draw is random, so one good result would prove little.
        for (var draw = 0; draw < 20; draw++)
        {
            // The empty category must not use up a turn: b1 comes first or second, and the third
            // id has to be another of the a items, as b has no more.
            var ids = BenefitDraw.Spread([["a1", "a2", "a3"], [], ["b1"]], count: 3);
            Assert.Contains("b1", ids[..2]);
            Assert.Equal(3, ids.Distinct().Count());
        }
    }

    private static Quest QuestNamed(string name) => Services.Get<IQuestService>().GetQuest(config => config.AssetName == name)!;
}
