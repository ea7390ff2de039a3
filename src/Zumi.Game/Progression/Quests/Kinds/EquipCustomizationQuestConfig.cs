/*
 * Creates quests tied to OnEquipCustomizationEvent, which accept an item if the category in the
 * event's Subject is listed.
 */
using Zumi.Game.Care.Wardrobe;
using Zumi.Game.Progression.Conditions;

namespace Zumi.Game.Progression.Quests.Kinds;

/// <summary>Put on wardrobe items of the listed categories.</summary>
[Config]
public sealed class EquipCustomizationQuestConfig : QuestConfig
{
    public string[] CustomizationCategories { get; init; } = [];

    private static ZumiCustomization Wardrobe => ZumiCustomization.Current;

    /// <summary>
    /// Counts unlocked items over all the listed categories together: for a TargetCount of 3, two
    /// in one and one in another are enough. An empty list counts 0.
    /// </summary>
    public override bool IsPreRequisiteFulfilled() =>
        CustomizationCategories.SelectMany(Wardrobe.GetCategoryItemsConfigs).Count(item => Wardrobe.IsItemUnlocked(item.Id)) >= TargetCount;

    public override Quest GetQuest() => new EquipCustomizationQuest(this);

    private sealed class EquipCustomizationQuest(EquipCustomizationQuestConfig config) : Quest(config, ConditionsEvents.OnEquipCustomizationEvent)
    {
        protected override bool CheckEventExtra(QuestArgs arguments) => config.CustomizationCategories.Contains(arguments.Subject);
    }
}
