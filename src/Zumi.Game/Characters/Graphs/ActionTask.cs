namespace Zumi.Game.Characters.Graphs;

/// <summary>A task that does something.</summary>
public abstract class ActionTask : BehaviorData
{
    public abstract Task DoAction(CancellationToken token);
}
