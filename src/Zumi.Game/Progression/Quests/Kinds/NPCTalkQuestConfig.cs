/*
 * Counts conversations with the configured character, or with anyone when no id is set; an id is
 * compared exactly, case included, with the event's subject.
 */
using Zumi.Game.Progression.Conditions;

namespace Zumi.Game.Progression.Quests.Kinds;

/// <summary>Talk to a character.</summary>
[Config]
public sealed class NPCTalkQuestConfig : QuestConfig
{
    /// <summary>Anyone, if none is given.</summary>
    public string? NpcId { get; init; }

    public override Quest GetQuest() => new NPCTalkQuest(this);

    private sealed class NPCTalkQuest(NPCTalkQuestConfig config) : Quest(config, ConditionsEvents.OnTalkToNPCEvent)
    {
        protected override bool CheckEventExtra(QuestArgs arguments) => config.NpcId is null || config.NpcId.Equals(arguments.Subject);
    }
}
