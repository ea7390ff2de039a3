/*
 * Offers a quest for one medal rank, or for any, only while some minigame's current medal leaves
 * it within reach, and counts a medal event whose subject is that rank.
 */
using Zumi.Game.Arcade;
using Zumi.Game.Arcade.Medals;
using Zumi.Game.Progression.Conditions;

namespace Zumi.Game.Progression.Quests.Kinds;

/// <summary>Win a medal that some minigame is one step away from.</summary>
[Config]
public sealed class MedalQuestConfig : QuestConfig
{
    /// <summary>Unranked stands for any medal.</summary>
    public MedalRank MedalRank { get; init; } = MedalRank.Unranked;

    private bool IsForAnyMedal => MedalRank == MedalRank.Unranked;

    public override bool IsPreRequisiteFulfilled()
    {
        var minigames = Services.Get<MinigamesService>();
        // Casting and subtracting rely on ranks being numbered in ascending steps of one: for a
        // rank of value 3, some game must now hold exactly value 2. With no minigames, neither
        // kind qualifies.
        return minigames.MinigameAdapterService.MinigameConfigs
            .Select(game => (MedalRank)minigames.MinigameMedals.GetCurrentMedalIndex(game.MinigameId))
            .Any(held => IsForAnyMedal ? held < MedalRank.Rainbow : held == MedalRank - 1);
    }

    public override Quest GetQuest() => new MedalQuest(this);

    private sealed class MedalQuest(MedalQuestConfig config) : Quest(config, ConditionsEvents.OnMedalEvent)
    {
        protected override bool CheckEventExtra(QuestArgs arguments) => config.IsForAnyMedal || config.MedalRank.Equals(arguments.Subject);
    }
}
