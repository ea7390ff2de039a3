namespace Zumi.Game.Characters.Graphs;

/// <summary>A task that answers yes or no, perhaps only after a wait.</summary>
public abstract class ConditionalTask : BehaviorData
{
    public abstract Task<bool> DoConditionalTask(CancellationToken token);
}
