namespace Zumi.Game.Characters.Graphs;

/// <summary>Runs conditions side by side, and leaves by "True" only if all of them hold.</summary>
public sealed class SelectorNodeExecuter : IBehaviorExecuter
{
    public const string True = "True";
    public const string False = "False";

    private Task<bool>[] answers = [];

    public string NextPort { get; private set; } = False;

    /// <summary>Most conditions answer at once, so the answers are kept in an array of this node's own, and are only gathered when one waits.</summary>
    public async Task Execute(BehaviorData[] behaviorDataArray, CancellationToken token)
    {
        var answers = this.answers.Length == behaviorDataArray.Length ? this.answers : this.answers = new Task<bool>[behaviorDataArray.Length];
        var allAnswered = true;
        for (var index = 0; index < answers.Length; index++)
        {
            answers[index] = ((ConditionalTask)behaviorDataArray[index]).DoConditionalTask(token);
            allAnswered &= answers[index].IsCompletedSuccessfully;
        }

        if (!allAnswered)
        {
            await Task.WhenAll(answers);
        }

        var holds = true;
        foreach (var answer in answers)
        {
            holds &= await answer;
        }

        Array.Clear(answers);
        NextPort = holds ? True : False;
    }

    public void OnCancel(BehaviorData[] behaviorDataArray) => Array.ForEach(behaviorDataArray, task => task.OnCancel());
}
