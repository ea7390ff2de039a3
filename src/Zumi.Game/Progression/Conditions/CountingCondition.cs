namespace Zumi.Game.Progression.Conditions;

/// <summary>An authored thing to count.</summary>
public abstract class CountingCondition : Asset
{
    public int TargetCount { get; init; } = 1;

    public abstract ConditionCounter GetConditionCounter();
}
