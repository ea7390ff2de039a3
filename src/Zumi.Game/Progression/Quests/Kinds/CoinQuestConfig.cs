/*
 * Creates quests tied to OnCoinEvent, without a prerequisite or subject check of their own.
 */
using Zumi.Game.Progression.Conditions;

namespace Zumi.Game.Progression.Quests.Kinds;

/// <summary>Earn coins in any way.</summary>
[Config]
public sealed class CoinQuestConfig : QuestConfig
{
    public override Quest GetQuest() => new CoinQuest(this);

    private sealed class CoinQuest(CoinQuestConfig config) : Quest(config, ConditionsEvents.OnCoinEvent);
}
