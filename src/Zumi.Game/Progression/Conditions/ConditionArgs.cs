namespace Zumi.Game.Progression.Conditions;

/// <summary>What comes with a countable action.</summary>
public class ConditionArgs : EventArgs
{
    /// <summary>What the action was about; each event of <see cref="ConditionsEvents"/> says what it puts here.</summary>
    public object[] CustomArgs { get; init; } = [];
}
