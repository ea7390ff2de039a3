namespace Zumi.Game.Characters.Graphs;

/// <summary>How a node runs its tasks, and by which port it is left.</summary>
public interface IBehaviorExecuter
{
    string NextPort { get; }

    Task Execute(BehaviorData[] behaviorDataArray, CancellationToken token);

    void OnCancel(BehaviorData[] behaviorDataArray);
}
