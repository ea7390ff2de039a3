/*
 * Counts coins or points from finished minigame runs, for one configured game or, when none is
 * set, for all of them; a configured game must be unlocked before the quest can be handed out.
 */
using Zumi.Game.Arcade;
using Zumi.Game.Presentation.Localizing;
using Zumi.Game.Progression.Conditions;

namespace Zumi.Game.Progression.Quests.Kinds;

/// <summary>Win coins or points in the arcade.</summary>
[Config]
public sealed class MinigameQuestConfig : QuestConfig
{
    /// <summary>Any minigame, if none is given.</summary>
    public MinigameConfig? MinigameConfig { get; init; }

    public bool IsCoinQuest { get; init; }

    public override bool IsPreRequisiteFulfilled() =>
        MinigameConfig is null || Services.Get<MinigamesService>().IsMinigameUnlocked(MinigameConfig.MinigameId);

    public override Quest GetQuest() => new MinigameQuest(this);

    private sealed class MinigameQuest(MinigameQuestConfig config) : Quest(config, ConditionsEvents.OnMinigameCompleteEvent)
    {
        /// <summary>
        /// Gives the text the target count first, then the game's name.
        /// </summary>
        protected override string[] LocalizationArgs => config.MinigameConfig is { } game
            ? [.. base.LocalizationArgs, Services.Get<ILocalization>().Get(game.NameLocalizationKey) ?? ""]
            : base.LocalizationArgs;

        protected override bool CheckEventExtra(QuestArgs arguments) =>
            arguments is MinigameQuestArgs run && (config.MinigameConfig is null || config.MinigameConfig.MinigameId == run.MinigameId);

        /// <summary>
        /// Counts by amount instead of by run: 40 coins and 900 points add 40 to a coin quest, 900
        /// otherwise. The cast holds because CheckEventExtra has already rejected other argument
        /// types.
        /// </summary>
        protected override void UpdateCounting(QuestArgs arguments)
        {
            var run = (MinigameQuestArgs)arguments;
            CurrentCounting += config.IsCoinQuest ? run.CoinAmount : run.PointsAmount;
        }
    }
}
