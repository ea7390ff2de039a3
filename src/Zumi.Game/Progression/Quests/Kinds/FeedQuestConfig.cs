using Zumi.Game.Pet.Items;
using Zumi.Game.Progression.Conditions;
using Zumi.Game.Progression.Levels;

namespace Zumi.Game.Progression.Quests.Kinds;

/// <summary>Feed the pet foods of exactly one category: "All" is the foods that are neither fruit nor vegetable.</summary>
[Config]
public sealed class FeedQuestConfig : QuestConfig
{
    public FoodCategoryEnum FoodCategory { get; init; }

    public override bool IsPreRequisiteFulfilled() => FoodCategory == FoodCategoryEnum.All || Services.Get<Inventory>().GetAll<FoodItem>().Exists(
        food => food.FoodCategory == FoodCategory && food.ZumiLevelToUnlock <= Services.Get<ExperienceProgression>().GetCurrentLevel());

    public override Quest GetQuest() => new FeedQuest(this);

    private sealed class FeedQuest(FeedQuestConfig config) : Quest(config, ConditionsEvents.OnFeedEvent)
    {
        protected override bool CheckEventExtra(QuestArgs arguments) => config.FoodCategory.Equals(arguments.Subject);
    }
}
