/*
 * Creates quests tied to OnChallengeEvent. Without NeedsToWinChallenge every such event passes the
 * check; with it, only a Subject that is the boolean true does.
 */
using Zumi.Game.Progression.Conditions;

namespace Zumi.Game.Progression.Quests.Kinds;

/// <summary>Attempt, or win, daily challenges.</summary>
[Config]
public sealed class ChallengeQuestConfig : QuestConfig
{
    public bool NeedsToWinChallenge { get; init; }

    public override Quest GetQuest() => new ChallengeQuest(this);

    private sealed class ChallengeQuest(ChallengeQuestConfig config) : Quest(config, ConditionsEvents.OnChallengeEvent)
    {
        protected override bool CheckEventExtra(QuestArgs arguments) => !config.NeedsToWinChallenge || arguments.Subject is true;
    }
}
