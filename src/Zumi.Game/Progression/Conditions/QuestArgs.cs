namespace Zumi.Game.Progression.Conditions;

/// <summary>An action that quests may count.</summary>
public class QuestArgs : ConditionArgs
{
    public int Amount { get; init; }

    /// <summary>The first of the custom arguments, if there is one.</summary>
    public object? Subject => CustomArgs.FirstOrDefault();
}
