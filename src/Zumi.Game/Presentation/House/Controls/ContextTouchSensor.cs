using Zumi.Game.Presentation.House.Movers;

namespace Zumi.Game.Presentation.House.Controls;

/// <summary>Makes a tap on a piece of furniture lead to its context, once the pet stands still.</summary>
public class ContextTouchSensor : TapSensor
{
    public required HouseContextEnum ContextName { get; init; }
    public IReadOnlyList<HouseContextEnum> ContextIgnoreList { get; init; } = [];
    public MoveToTarget? ZumiMoveObject { get; init; }

    /// <summary>The pet stands still, in a context from which a tap here leads on.</summary>
    protected bool IsListening => ZumiMoveObject is not { IsMoving: true } && !ContextIgnoreList.Contains(Manager.CurrentContext);

    protected override void OnTap(Vector2 point)
    {
        if (IsListening)
        {
            Manager.ChangeContext(ContextName);
        }
    }
}
