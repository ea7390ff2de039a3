namespace Zumi.Game.Progression.Quests;

/// <summary>Hands out new quests, drawn among those that the player could do now.</summary>
public interface IQuestService
{
    IReadOnlyCollection<QuestCategory> QuestCategories { get; }

    Quest? GetNewCategoryQuest(QuestCategory category);

    Quest? GetQuest(Func<QuestConfig, bool> restriction);
}
