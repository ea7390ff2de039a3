namespace Zumi.Game.Characters.Graphs;

/// <summary>Runs actions one after the other.</summary>
public sealed class SequenceNodeExecuter : IBehaviorExecuter
{
    public const string Next = "Next";

    private int executionCounter;

    public string NextPort => Next;

    public async Task Execute(BehaviorData[] behaviorDataArray, CancellationToken token)
    {
        for (executionCounter = 0; executionCounter < behaviorDataArray.Length; executionCounter++)
        {
            await ((ActionTask)behaviorDataArray[executionCounter]).DoAction(token);
            if (token.IsCancellationRequested)
            {
                return;
            }
        }
    }

    public void OnCancel(BehaviorData[] behaviorDataArray) => behaviorDataArray.ElementAtOrDefault(executionCounter)?.OnCancel();
}
