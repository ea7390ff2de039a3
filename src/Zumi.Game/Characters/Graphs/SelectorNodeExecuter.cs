namespace Zumi.Game.Characters.Graphs;

/// <summary>Runs conditions side by side, and leaves by "True" only if all of them hold.</summary>
public sealed class SelectorNodeExecuter : IBehaviorExecuter
{
    public const string True = "True";
    public const string False = "False";

    public string NextPort { get; private set; } = False;

    public async Task Execute(BehaviorData[] behaviorDataArray, CancellationToken token)
    {
        var answers = await Task.WhenAll(Array.ConvertAll(behaviorDataArray, task => ((ConditionalTask)task).DoConditionalTask(token)));
        NextPort = answers.Contains(false) ? False : True;
    }

    public void OnCancel(BehaviorData[] behaviorDataArray) => Array.ForEach(behaviorDataArray, task => task.OnCancel());
}
