/*
 * Counts finished dream puzzles, all of them or only those whose time in seconds is within the
 * target, the target itself included.
 */
using Zumi.Game.Progression.Conditions;

namespace Zumi.Game.Progression.Quests.Kinds;

/// <summary>Finish dream puzzles, perhaps against the clock.</summary>
[Config]
public sealed class PowerNapQuestConfig : QuestConfig
{
    /// <summary>Below zero, any time will do.</summary>
    public long SecondsTarget { get; init; } = -1;

    public override Quest GetQuest() => new PowerNapQuest(this);

    private sealed class PowerNapQuest(PowerNapQuestConfig config) : Quest(config, ConditionsEvents.OnPowerNapEvent)
    {
        protected override string[] LocalizationArgs => config.SecondsTarget < 0 ? base.LocalizationArgs : [$"{config.SecondsTarget}"];

        /// <summary>
        /// With a target of 60, a subject of 60L counts, but 61L, or an int 60, does not.
        /// </summary>
        protected override bool CheckEventExtra(QuestArgs arguments) =>
            config.SecondsTarget < 0 || (arguments.Subject is long seconds && seconds <= config.SecondsTarget);
    }
}
