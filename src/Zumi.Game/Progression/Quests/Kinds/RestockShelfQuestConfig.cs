/*
 * Counts restock events whose subject equals the configured item type, adding each event's amount;
 * a restock of another type, or an event without a subject, leaves the count as it is.
 */
using Zumi.Game.Pet.Items;
using Zumi.Game.Progression.Conditions;

namespace Zumi.Game.Progression.Quests.Kinds;

/// <summary>See a shelf of the shop restocked.</summary>
[Config]
public sealed class RestockShelfQuestConfig : QuestConfig
{
    public required ItemType ItemType { get; init; }

    public override Quest GetQuest() => new RestockShelfQuest(this);

    private sealed class RestockShelfQuest(RestockShelfQuestConfig config) : Quest(config, ConditionsEvents.OnRestockShelfEvent)
    {
        protected override bool CheckEventExtra(QuestArgs arguments) => config.ItemType.Equals(arguments.Subject);
    }
}
