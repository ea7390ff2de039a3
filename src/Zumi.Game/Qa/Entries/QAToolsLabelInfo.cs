/*
 * Calls a method for its text and writes that into a label, over and over, with a pause between
 * one result and the next call.
 */
using System.Reflection;

namespace Zumi.Game.Qa.Entries;

public sealed class QAToolsLabelInfo(MethodInfo methodInfo, object[] args, Color color, float updateDelay = 1) : QAToolsBaseInfo(methodInfo, args)
{
    public Color Color => color;

    public float UpdateFrequency => updateDelay;

    /// <summary>
    /// Takes a plain string as well as a task; any other result, null included, throws.
    /// </summary>
    public Task<string> GetValue() => Call(ArgList) switch
    {
        Task<string> later => later,
        string text => Task.FromResult(text),
        _ => throw new InvalidOperationException($"{MethodInfo.Name} gives no text."),
    };

    /// <summary>Keeps the label fresh; a failure is logged and ends it.</summary>
    public IEnumerator<Wait> PropertyDrawUpdate(Label label)
    {
        while (true)
        {
            var text = GetValue();
            yield return Wait.For(text);
            // `GetResult` rethrows a failed task's own exception instead of an
            // `AggregateException`.
            label.Text = text.GetAwaiter().GetResult();
            yield return Wait.Seconds(UpdateFrequency);
        }
    }
}
