using Zumi.Game.Progression.Conditions;

namespace Zumi.Game.Progression.Quests;

/// <summary>A quest as it is authored. Saves name it by its class and its asset, so neither may be renamed.</summary>
public abstract class QuestConfig : CountingCondition
{
    public const string Bundle = "scriptable-obj/quest/quest-config";

    public required QuestParams QuestParams { get; init; }

    public string Id => $"Conditions.Quest.Quests.{GetType().Name}_{AssetName}";

    /// <summary>Whether the player could do it now.</summary>
    public virtual bool IsPreRequisiteFulfilled() => true;

    public abstract Quest GetQuest();

    public sealed override ConditionCounter GetConditionCounter() => GetQuest();
}
