/*
 * Creates quests tied to OnBatheEvent, without a check of their own on the event's subject.
 */
using Zumi.Game.Progression.Conditions;

namespace Zumi.Game.Progression.Quests.Kinds;

/// <summary>Give the pet baths.</summary>
[Config]
public sealed class BatheQuestConfig : QuestConfig
{
    public override Quest GetQuest() => new BatheQuest(this);

    private sealed class BatheQuest(BatheQuestConfig config) : Quest(config, ConditionsEvents.OnBatheEvent);
}
