/*
 * Counts mess-cleaning events whose subject equals the configured container id; the comparison is
 * ordinal, so case matters, and a null or non-string subject never counts.
 */
using Zumi.Game.Progression.Conditions;

namespace Zumi.Game.Progression.Quests.Kinds;

/// <summary>Tidy up one kind of mess.</summary>
[Config]
public sealed class MessyCleanQuestConfig : QuestConfig
{
    public required string ContainerId { get; init; }

    public override Quest GetQuest() => new MessyCleanQuest(this);

    private sealed class MessyCleanQuest(MessyCleanQuestConfig config) : Quest(config, ConditionsEvents.OnMessyCleanEvent)
    {
        protected override bool CheckEventExtra(QuestArgs arguments) => config.ContainerId.Equals(arguments.Subject);
    }
}
