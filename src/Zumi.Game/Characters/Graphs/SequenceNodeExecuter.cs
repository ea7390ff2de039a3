/*
 * Runs a node's actions in array order, awaiting each before the next, and leaves by a single
 * port. The position is kept in a field so that OnCancel can reach the action that was under way.
 */
namespace Zumi.Game.Characters.Graphs;

/// <summary>Runs actions one after the other. A gift is paid together with the marks that follow it, before it is shown.</summary>
public sealed class SequenceNodeExecuter : IBehaviorExecuter
{
    public const string Next = "Next";

    private int executionCounter;

    public string NextPort => Next;

    public async Task Execute(BehaviorData[] behaviorDataArray, CancellationToken token)
    {
        for (executionCounter = 0; executionCounter < behaviorDataArray.Length; executionCounter++)
        {
            var task = (ActionTask)behaviorDataArray[executionCounter];
            if (task is IGiftTask)
            {
                // Only the unbroken marks right after the gift count: in gift, mark, action, mark,
                // the last mark runs later as a plain action.
                var marks = behaviorDataArray.Skip(executionCounter + 1).TakeWhile(next => next is IGiftMark).Cast<ActionTask>().ToList();
                var shown = Trade.Run(() =>
                {
                    var showing = task.DoAction(token);
                    marks.ForEach(mark => mark.DoAction(token));
                    return showing;
                });
                await shown;
                // Skips marks already run: gift at 0 with two marks gives 2, and the loop goes on
                // at 3.
                executionCounter += marks.Count;
            }
            else
            {
                await task.DoAction(token);
            }

            if (token.IsCancellationRequested)
            {
                return;
            }
        }
    }

    /// <summary>
    /// After a complete run the counter equals the length, so no task is found and none is told.
    /// </summary>
    public void OnCancel(BehaviorData[] behaviorDataArray) => behaviorDataArray.ElementAtOrDefault(executionCounter)?.OnCancel();
}
