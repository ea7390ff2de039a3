/*
 * Counts wish events by their amount, with no condition of its own on when it is offered or what
 * was wished.
 */
using Zumi.Game.Progression.Conditions;

namespace Zumi.Game.Progression.Quests.Kinds;

/// <summary>Grant the pet's wishes.</summary>
[Config]
public sealed class WishQuestConfig : QuestConfig
{
    public override Quest GetQuest() => new WishQuest(this);

    private sealed class WishQuest(WishQuestConfig config) : Quest(config, ConditionsEvents.OnWishEvent);
}
