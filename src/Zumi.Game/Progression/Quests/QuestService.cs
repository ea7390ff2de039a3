/*
 * Hands out random quests from the configs that have a category, loaded once per service; a null
 * result means that nothing fits now.
 */
namespace Zumi.Game.Progression.Quests;

/// <inheritdoc cref="IQuestService"/>
public sealed class QuestService : IQuestService
{
    private readonly QuestConfig[] configs =
        [.. Content.LoadAll<QuestConfig>(QuestConfig.Bundle).Where(config => config.QuestParams.QuestCategory is not null)];

    public IReadOnlyCollection<QuestCategory> QuestCategories => [.. configs.Select(config => config.QuestParams.QuestCategory!).Distinct()];

    public Quest? GetNewCategoryQuest(QuestCategory category) => GetQuest(config => config.QuestParams.QuestCategory == category);

    public Quest? GetQuest(Func<QuestConfig, bool> restriction)
    {
        // Prerequisites are checked at each call, since they change with play, and only for
        // configs that pass the restriction.
        var eligible = Array.FindAll(configs, config => restriction(config) && config.IsPreRequisiteFulfilled());
        return eligible.Length > 0 ? Rng.Pick(eligible).GetQuest() : null;
    }
}
