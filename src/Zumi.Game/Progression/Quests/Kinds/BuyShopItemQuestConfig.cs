/*
 * Creates quests tied to OnShopItemBoughtEvent, which accept a purchase only if the event's
 * Subject equals the configured ItemType; a null subject does not match.
 */
using Zumi.Game.Pet.Items;
using Zumi.Game.Progression.Conditions;

namespace Zumi.Game.Progression.Quests.Kinds;

/// <summary>Buy foods, or soaps.</summary>
[Config]
public sealed class BuyShopItemQuestConfig : QuestConfig
{
    public required ItemType ItemType { get; init; }

    public override Quest GetQuest() => new BuyShopItemQuest(this);

    private sealed class BuyShopItemQuest(BuyShopItemQuestConfig config) : Quest(config, ConditionsEvents.OnShopItemBoughtEvent)
    {
        protected override bool CheckEventExtra(QuestArgs arguments) => config.ItemType.Equals(arguments.Subject);
    }
}
