/*
 * Creates quests tied to OnBuyCustomizationEvent, which judge a purchase by the category in the
 * event's Subject. Such a quest is offered only while the wardrobe has at least TargetCount items
 * left to buy.
 */
using Zumi.Game.Care.Wardrobe;
using Zumi.Game.Progression.Conditions;

namespace Zumi.Game.Progression.Quests.Kinds;

/// <summary>Buy wardrobe items.</summary>
[Config]
public sealed class BuyCustomizationQuestConfig : QuestConfig
{
    /// <summary>Any category, if none is listed.</summary>
    public string[] CustomizationCategories { get; init; } = [];

    private static ZumiCustomization Wardrobe => ZumiCustomization.Current;

    public override bool IsPreRequisiteFulfilled() =>
        Wardrobe.GetAvailableItemsToBuy(CustomizationCategories).Count >= TargetCount;

    public override Quest GetQuest() => new BuyCustomizationQuest(this);

    /// <summary>
    /// An empty list accepts every subject, even null; otherwise the subject must equal a listed
    /// name, case included.
    /// </summary>
    private bool Accepts(object? category) => CustomizationCategories.Length == 0 || CustomizationCategories.Contains(category);

    private sealed class BuyCustomizationQuest(BuyCustomizationQuestConfig config) : Quest(config, ConditionsEvents.OnBuyCustomizationEvent)
    {
        protected override bool CheckEventExtra(QuestArgs arguments) => config.Accepts(arguments.Subject);
    }
}
